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

    /// <summary>The part of an upright quad above a line, which is all of it that shows when a band hides what is below.</summary>
    public static Quad Above(this in Quad quad, float cut)
    {
        var (position, uv) = (quad.Position, quad.Uv);
        var (a, aUv, b, bUv) = Cut(position.A, uv.A, position.B, uv.B, cut);
        var (d, dUv, c, cUv) = Cut(position.D, uv.D, position.C, uv.C, cut);
        return quad with { Position = new(a, b, c, d), Uv = new(aUv, bUv, cUv, dUv) };

        // One upright edge, from its first corner to its second: its lower end is brought up to the line, and where it
        // samples with it.
        static (Vector2, Vector2, Vector2, Vector2) Cut(Vector2 p, Vector2 pUv, Vector2 q, Vector2 qUv, float cut)
        {
            if (q.Y > cut && p.Y < cut)
                (q, qUv) = (new(q.X, cut), Vector2.Lerp(pUv, qUv, (cut - p.Y) / (q.Y - p.Y)));
            else if (p.Y > cut && q.Y < cut)
                (p, pUv) = (new(p.X, cut), Vector2.Lerp(qUv, pUv, (cut - q.Y) / (p.Y - q.Y)));
            return (p, pUv, q, qUv);
        }
    }

    private static Matrix3x2 Spanned(in Corners corners)
    {
        var (x, y) = (corners.C - corners.B, corners.B - corners.A);
        return new(x.X, x.Y, y.X, y.Y, corners.A.X, corners.A.Y);
    }
}
