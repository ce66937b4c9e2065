namespace Brasqua.Engine;

/// <summary>Four points around a shape. A triangle repeats its last one.</summary>
public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    /// <summary>Top left, bottom left, bottom right, top right, for a rectangle whose y points down.</summary>
    public static Corners Of(Rect rect) => new(rect.Min, new(rect.Min.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Min.Y));

    public Corners Transformed(in Matrix3x2 matrix) => new(
        Vector2.Transform(A, matrix), Vector2.Transform(B, matrix), Vector2.Transform(C, matrix), Vector2.Transform(D, matrix));
}
