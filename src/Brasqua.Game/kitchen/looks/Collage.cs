namespace Brasqua.Game.Kitchen;

/// <summary>
/// Shows a stack of sprites as one picture, in the world or under a canvas. On a node with a size it is centred and
/// fitted into that box.
/// </summary>
public sealed class Collage(Piece[] pieces) : Component, IGraphic
{
    public Piece[] Pieces { get; set; } = pieces;

    public Color Tint { get; set; } = Color.White;

    public IEnumerable<Sprite> Sprites => Pieces.Select(piece => piece.Sprite);

    /// <summary>What the pieces cover together, in art units, y down.</summary>
    public static Rect BoundsOf(ReadOnlySpan<Piece> pieces)
    {
        var bounds = pieces.IsEmpty ? default : pieces[0].Bounds;
        foreach (var piece in pieces)
            bounds = new(Vector2.Min(bounds.Min, piece.Bounds.Min), Vector2.Max(bounds.Max, piece.Bounds.Max));
        return bounds;
    }

    public void Draw(Painter painter)
    {
        var (fit, scale) = (Matrix3x2.Identity, 1f);
        if (!painter.Box.IsEmpty && BoundsOf(Pieces) is { IsEmpty: false } bounds)
        {
            scale = MathF.Min(painter.Box.Width / bounds.Width, painter.Box.Height / bounds.Height);
            fit = Matrix3x2.CreateTranslation(-bounds.Centre) * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateTranslation(painter.Box.Centre);
        }

        foreach (var piece in Pieces)
            painter.Draw(piece.Sprite, piece.Transform * fit, piece.Tint * Tint, piece.Scale * scale);
    }
}
