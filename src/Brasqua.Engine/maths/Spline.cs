namespace Brasqua.Engine;

/// <summary>A smooth path through its points, which it reaches at equal steps of progress.</summary>
public sealed class Spline(params Vector2[] points) : ICurve
{
    public Vector2 At(float t)
    {
        var position = Math.Clamp(t, 0, 1) * (points.Length - 1);
        var i = (int)position;
        return new Bezier(Point(i), Point(i) + Tangent(i), Point(i + 1) - Tangent(i + 1), Point(i + 1)).At(position - i);
    }

    private Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];

    private Vector2 Tangent(int index) => (Point(index + 1) - Point(index - 1)) / 6;
}
