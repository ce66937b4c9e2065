namespace Brasqua.Game.Level;

/// <summary>Flies its node between two world positions, in one over the speed seconds.</summary>
public sealed class BezierFollow : Component
{
    private const string Flight = "flight";
    private const float WideSwing = 2;
    private const float NarrowSwing = 1.2f;

    /// <summary>Swoops down and up again, by a different way each time, in game time.</summary>
    public void Init(Vector2 startPos, Vector2 targetPos, float speed, Action? callBack)
    {
        var side = targetPos.X > startPos.X ? 1 : -1;
        var first = startPos + new Vector2(side * Rng.Range(0, WideSwing), -Rng.Range(0, NarrowSwing));
        var second = targetPos + new Vector2(side * Rng.Range(0, NarrowSwing), -Rng.Range(0, WideSwing));
        Fly(new(startPos, first, second, targetPos), speed, callBack);
    }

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
}
