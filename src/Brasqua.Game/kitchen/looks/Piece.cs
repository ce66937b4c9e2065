namespace Brasqua.Game.Kitchen;

/// <summary>A <see cref="Layer"/> with its sprite found: art units, y down.</summary>
public readonly record struct Piece(Sprite Sprite, Matrix3x2 Transform, float Scale, Color Tint)
{
    public Rect Bounds => Sprite.Box.Transformed(Transform);
}
