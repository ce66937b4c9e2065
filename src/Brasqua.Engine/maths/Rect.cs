namespace Brasqua.Engine;

/// <summary>An axis-aligned rectangle. Which way y points is up to the space it is used in.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The same rectangle in a space whose y points the other way.</summary>
    public Rect FlippedY => new(new(Min.X, -Max.Y), new(Max.X, -Min.Y));

    // The generated printout would list FlippedY, whose own printout lists FlippedY again, for ever.
    public override string ToString() => $"Rect {{ Min = {Min}, Max = {Max} }}";

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The point at a fraction of each side: (0, 0) is <see cref="Min"/>, (1, 1) is <see cref="Max"/>.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The smallest rectangle that holds this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        var reach = Vector2.Abs(new(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * half.Y;
        return Around(Vector2.Transform(Centre, matrix), reach * 2);
    }
}
