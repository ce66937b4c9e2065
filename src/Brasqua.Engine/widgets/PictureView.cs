/*
 * Draws whichever picture is set at that moment, whole and untinted, so a replacement shows from
 * the next draw.
 */
namespace Brasqua.Engine;

/// <summary>Stretches a <see cref="Engine.Picture"/> over its node's box.</summary>
public sealed class PictureView(Picture? picture = null) : Component, IGraphic
{
    public Picture? Picture { get; set; } = picture;

    public IEnumerable<Sprite> Sprites => [];

    public void Draw(Painter painter)
    {
        // Null is allowed and paints nothing.
        if (Picture != null)
            painter.Draw(Picture, painter.Box, Painter.WholeTexture, Color.White);
    }
}
