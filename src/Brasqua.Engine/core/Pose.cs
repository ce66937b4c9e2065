namespace Brasqua.Engine;

/// <summary>A displacement from rest: an offset in art units, a scale, clockwise degrees and an opacity.</summary>
public readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Opacity)
{
    public static readonly Pose Rest = new(Vector2.Zero, Vector2.One, 0, 1);
}
