namespace Brasqua.Game.Level;

/// <summary>Flies its node between two world positions, in one over the speed seconds.</summary>
public sealed class BezierFollow : Component
{
    private const string Flight = "flight";
    private const float WideSwing = 2;
    private const float NarrowSwing = 1.2f;

    /// <summary>Swoops down and up again, by a different way each time, in game time.</summary>
    public void Init(Vector2 startPos, Vector2 targetPos, float speed, Action? callBack) =>
        Init(startPos, targetPos, Swoop.Draw(), speed, callBack);

    /// <summary>Swoops by bends drawn beforehand, so that a prop can choose where to set off.</summary>
    public void Init(Vector2 startPos, Vector2 targetPos, Swoop swoop, float speed, Action? callBack) =>
        Fly(swoop.From(startPos, targetPos), speed, callBack);

    /// <summary>Arcs over the straight way, in real time.</summary>
    public void _Init(Vector2 startPos, Vector2 targetPos, float speed, Action? callBack)
    {
        var half = (targetPos - startPos) / 2;
        var upwards = new Vector2(-half.Y, half.X) * (startPos.X < targetPos.X ? 1 : -1);
        Fly(Bezier.Arc(startPos, startPos + half + upwards, targetPos), speed, callBack).InRealTime();
    }

    private Tween Fly(Bezier curve, float speed, Action? callBack)
    {
        Node.WorldPosition = curve.From;
        return Node.Tween(Flight).Follow(curve, 1 / speed).Call(() => callBack?.Invoke());
    }

    /// <summary>
    /// How far a flight bends below its start and its target, and beyond them in the way it goes. The first bend leaves
    /// the start, the second comes in to the target.
    /// </summary>
    public readonly record struct Swoop(float Out, float OutDip, float In, float InDip)
    {
        public static Swoop Draw() => new(
            Rng.Range(0, WideSwing), Rng.Range(0, NarrowSwing), Rng.Range(0, NarrowSwing), Rng.Range(0, WideSwing));

        public Bezier From(Vector2 start, Vector2 target)
        {
            var side = target.X > start.X ? 1 : -1;
            return new(start, start + new Vector2(side * Out, -OutDip), target + new Vector2(side * In, -InDip), target);
        }
    }
}
