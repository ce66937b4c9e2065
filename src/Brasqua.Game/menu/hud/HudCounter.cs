namespace Brasqua.Game.Menu;

/// <summary>A value of the top bar. It eases towards what has landed on it, and then shows what is stored.</summary>
internal abstract class HudCounter(float easeSeconds) : Component
{
    private const float EaseRate = 3.34f;

    private int from;
    private int launches;

    /// <summary>Stored already, but not shown until its props fly in.</summary>
    private int withheld;

    /// <summary>When the running ease began.</summary>
    private float? timeStamp;

    /// <summary>What the props fly to.</summary>
    public abstract Node Landing { get; }

    protected abstract int Stored { get; }

    protected virtual int Ceiling => int.MaxValue;

    private int Target { get; set; }

    /// <summary>What is stored, less what is still to fly in.</summary>
    private int Shown => Math.Max(Stored - withheld, 0);

    public void Reset()
    {
        from = Target = Shown;
        ShowStored();
    }

    /// <summary>Shows less than is stored until the next flight, which brings the rest.</summary>
    public void Withhold(int amount)
    {
        withheld = amount;
        Reset();
    }

    /// <summary>
    /// Until <see cref="EndLaunch"/>, the grant that follows leaves the counter to the props. Flights that overlap
    /// start from what the first found, which the grants of the others have not reached yet.
    /// </summary>
    public void BeginFlight()
    {
        if (launches++ == 0)
            (from, Target, withheld) = (Shown, Shown, 0);
    }

    public void EndLaunch() => launches--;

    /// <summary>Ends a flight whose props may not come, and shows what is stored once no other flight is on.</summary>
    public void Release()
    {
        EndLaunch();
        FollowStored();
    }

    public virtual void Land(int share) => (Target, timeStamp) = (Target + share, Time.Now);

    /// <param name="value">What to show.</param>
    /// <param name="progress">How far the ease has come, from 0 to 1.</param>
    protected abstract void Show(int value, float progress);

    protected virtual void ShowStored() => Show(Shown, 1);

    protected void FollowStored()
    {
        if (launches == 0 && Target != Shown)
            (Target, timeStamp) = (Shown, Time.Now);
    }

    protected override void Start() => Reset();

    protected override void Update()
    {
        if (Time.Now - timeStamp is not { } elapsed)
            return;

        if (elapsed < easeSeconds)
        {
            var progress = MathF.Min(MathF.Sqrt(elapsed) * EaseRate, 1);
            Show((int)double.Lerp(from, Math.Min(Target, Ceiling), progress), progress);
            return;
        }

        timeStamp = null;
        ShowStored();
    }
}
