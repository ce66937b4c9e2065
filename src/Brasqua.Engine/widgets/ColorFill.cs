namespace Brasqua.Engine;

/// <summary>Fills its node's box with a flat colour.</summary>
public sealed class ColorFill(Color color) : Component, IGraphic
{
    public Color Color { get; set; } = color;

    public IEnumerable<Sprite> Sprites => [];

    public void Draw(Painter painter) => painter.Fill(painter.Box, Color);
}
