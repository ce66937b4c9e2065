namespace Brasqua.Game.Online;

/// <summary>Stretches an avatar, drawn or downloaded, over its node's box.</summary>
public sealed class AvatarImage(ITextureSource? avatar = null) : Component, IGraphic
{
    public ITextureSource? Avatar { get; set; } = avatar;

    public IEnumerable<Sprite> Sprites => Avatar is Sprite sprite ? [sprite] : [];

    public void Draw(Painter painter)
    {
        if (Avatar is Sprite sprite)
            painter.Stretch(sprite, painter.Box, painter.Box, Color.White);
        else if (Avatar is Picture picture)
            DrawRound(painter, picture);
    }

    // Photos are square and frames round. Rectangles with their corners on the circle cut one out without a mask.
    private static void DrawRound(Painter painter, Picture picture)
    {
        const int Rectangles = 24;
        for (var i = 0; i < Rectangles; i++)
        {
            var (height, width) = MathF.SinCos((i + 0.5f) / Rectangles * MathF.PI / 2);
            var share = new Vector2(width, height);
            painter.Draw(picture, Rect.Around(painter.Box.Centre, painter.Box.Size * share),
                Rect.Around(Painter.WholeTexture.Centre, share), Color.White);
        }
    }
}
