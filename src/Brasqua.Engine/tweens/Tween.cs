namespace Brasqua.Engine;

/// <summary>
/// Steps that change a node one after another: <c>node.Tween().Scale(1.05f, 0.1f).Scale(1, 0.1f).Call(done)</c>. Each
/// starts from the value it finds. A tween lives until its node is destroyed, also while the node is inactive.
/// </summary>
public sealed class Tween
{
    private readonly List<Step> steps = [];
    private Action<float>? apply;
    private int index;
    private float elapsed;
    private bool realTime;
    private bool loops;

    internal Tween(Node owner, string? key) => (Owner, Key) = (owner, key);

    public bool IsDone { get; private set; }

    internal Node Owner { get; }
    internal string? Key { get; }

    /// <summary>Goes on at time scale 0, as everything in a panel must.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween Loop()
    {
        loops = true;
        return this;
    }

    public Tween Move(Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Change(() => Owner.Position, value => Owner.Position = value, to, seconds, ease);

    public Tween MoveWorld(Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Change(() => Owner.WorldPosition, value => Owner.WorldPosition = value, to, seconds, ease);

    /// <summary>Carries the node along a curve of world positions.</summary>
    public Tween Follow(ICurve curve, float seconds, Ease ease = Ease.Linear) =>
        Value(0, 1, seconds, ease, t => Owner.WorldPosition = curve.At(t));

    public Tween Scale(float to, float seconds, Ease ease = Ease.Linear) => Scale(new Vector2(to), seconds, ease);

    public Tween Scale(Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Change(() => Owner.Scale, value => Owner.Scale = value, to, seconds, ease);

    public Tween Resize(Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Change(() => Owner.Size, value => Owner.Size = value, to, seconds, ease);

    public Tween Rotate(float to, float seconds, Ease ease = Ease.Linear) =>
        Change(() => new(Owner.Rotation), value => Owner.Rotation = value.X, new(to), seconds, ease);

    public Tween Fade(float to, float seconds, Ease ease = Ease.Linear) =>
        Change(() => new(Owner.Opacity), value => Owner.Opacity = value.X, new(to), seconds, ease);

    public Tween Value(float from, float to, float seconds, Ease ease, Action<float> set) =>
        Add(seconds, ease, () => t => set(float.Lerp(from, to, t)));

    public Tween Delay(float seconds) => Add(seconds, Ease.Linear, static () => static _ => { });

    public Tween Call(Action action) => Add(0, Ease.Linear, () => _ => action());

    /// <summary>Leaves the node as it is now. Later steps never run.</summary>
    public void Stop() => IsDone = true;

    internal void Advance(GameClock clock)
    {
        IsDone |= Owner.IsDestroyed || steps.Count == 0;
        elapsed += realTime ? clock.RealDelta : clock.Delta;

        // At most one round a frame, so a loop of instant steps cannot hang the game.
        for (var budget = steps.Count; budget > 0 && !IsDone; budget--)
        {
            var step = steps[index];
            apply ??= step.Begin();
            apply(step.Ease.Apply(step.Seconds > 0 ? elapsed / step.Seconds : 1));
            if (elapsed < step.Seconds)
                return;

            elapsed -= step.Seconds;
            apply = null;
            index = (index + 1) % steps.Count;
            IsDone |= index == 0 && !loops;
        }
    }

    private Tween Change(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, Ease ease)
    {
        var from = Vector2.Zero;
        Action<float> blend = t => set(Vector2.Lerp(from, to, t));
        return Add(seconds, ease, () =>
        {
            from = get();
            return blend;
        });
    }

    private Tween Add(float seconds, Ease ease, Func<Action<float>> begin)
    {
        steps.Add(new(seconds, ease, begin));
        return this;
    }

    private readonly record struct Step(float Seconds, Ease Ease, Func<Action<float>> Begin);
}
