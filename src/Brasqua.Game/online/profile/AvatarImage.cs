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
            painter.Draw(picture, painter.Box, Painter.WholeTexture, Color.White);
    }
}
