namespace Brasqua.Engine;

/// <summary>A cubic curve from <paramref name="From"/> to <paramref name="To"/>, drawn aside by two control points.</summary>
public readonly record struct Bezier(Vector2 From, Vector2 First, Vector2 Second, Vector2 To) : ICurve
{
    /// <summary>The curve with a single control point.</summary>
    public static Bezier Arc(Vector2 from, Vector2 control, Vector2 to) =>
        new(from, Vector2.Lerp(from, control, 2f / 3), Vector2.Lerp(to, control, 2f / 3), to);

    public Vector2 At(float t)
    {
        var u = 1 - t;
        return u * u * u * From + 3 * u * u * t * First + 3 * u * t * t * Second + t * t * t * To;
    }
}
