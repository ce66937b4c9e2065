namespace Brasqua.Desktop;

public static class QuadGeometry
{
    public static Rect Bounds(this in Corners corners) => new(
        Vector2.Min(Vector2.Min(corners.A, corners.B), Vector2.Min(corners.C, corners.D)),
        Vector2.Max(Vector2.Max(corners.A, corners.B), Vector2.Max(corners.C, corners.D)));

    /// <summary>The transform from fractions of the source's box to window pixels.</summary>
    public static Matrix3x2 BoxToWindow(this in Quad quad) =>
        Matrix3x2.Invert(Spanned(quad.Uv), out var fromUv) ? fromUv * Spanned(quad.Position) : default;

    public static bool IsUpright(this in Matrix3x2 matrix) => MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < 0.01f;

    private static Matrix3x2 Spanned(in Corners corners)
    {
        var (x, y) = (corners.C - corners.B, corners.B - corners.A);
        return new(x.X, x.Y, y.X, y.Y, corners.A.X, corners.A.Y);
    }
}
