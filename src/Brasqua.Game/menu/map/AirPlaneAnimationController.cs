namespace Brasqua.Game.Menu;

/// <summary>The little plane that waits, flies in over the map and flies off again, for as long as it is in view.</summary>
public sealed class AirPlaneAnimationController : Component
{
    private const float InViewFrom = 0.6f;

    private static readonly IReadOnlyList<(string Clip, float Seconds)> Cycle = [("idle", 5), ("on", 12), ("off", 7)];

    private readonly Rig skeletonAnimation = new("menu/airplane");
    private int state;
    private float timeStamp;
    private bool isVisible;

    public string currentAnim => Cycle[state].Clip;

    /// <param name="position">How far the map is scrolled, from 0 to 1.</param>
    public void OnScrollValueChange(Vector2 position)
    {
        isVisible = position.X > InViewFrom;
        if (isVisible)
            timeStamp = Time.Now;
    }

    public void Pause() => skeletonAnimation.Paused = true;

    public void Resume() => skeletonAnimation.Paused = false;

    protected override void OnAttach() => Node.With(skeletonAnimation);

    protected override void Start()
    {
        skeletonAnimation.Play(currentAnim);
        // A map is one screen, so its far end is always in view.
        OnScrollValueChange(Vector2.One);
    }

    protected override void Update()
    {
        if (!isVisible || Time.Now - timeStamp <= Cycle[state].Seconds)
            return;

        (state, timeStamp) = ((state + 1) % Cycle.Count, Time.Now);
        skeletonAnimation.Play(currentAnim);
    }
}
