/*
 * A title label stretched over a cloth image, where one Tone setter changes the cloth's sprite and
 * the caption's style together so that they always match.
 */
namespace Brasqua.Game.Ui;

/// <summary>A title on a ribbon with folded ends.</summary>
public sealed class RibbonView : Component
{
    private readonly Image cloth = new();

    public RibbonView(Func<string> text, Tone tone, float width)
    {
        Caption = new Label(Theme.Title, text).Stretched(new(76, 12, 76, 30));
        Node.Named("ribbon").Sized(width, 136).With(cloth).With(Caption.Node);
        // Comes after Caption is created, because the setter styles it.
        Tone = tone;
    }

    public Label Caption { get; }

    public Tone Tone
    {
        get;
        set => (field, cloth.Sprite, Caption.Style) = (value, Theme.Sprite("ribbon", value), Theme.Title.On(value));
    }
}
