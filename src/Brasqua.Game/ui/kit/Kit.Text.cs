using System.Globalization;

namespace Brasqua.Game.Ui;

public static partial class Kit
{
    /// <summary>The text of a key, with its {0}, {1}, … filled in. Whatever shows it follows the language.</summary>
    public static Func<string> Text(string key, params object?[] values) =>
        values.Length == 0 ? () => Texts.Get(key) : () => Texts.Format(key, values);

    /// <summary>A text that is the same in every language: a number, a price, a name.</summary>
    public static Func<string> Plain(string text) => () => text;

    /// <summary>A share in hundredths as the player's language writes it: "50%", or with a narrow space where that is the rule.</summary>
    public static string Percent(float hundredths) =>
        Texts.Format("kit_percent", hundredths.ToString("0.##", CultureInfo.InvariantCulture));

    /// <summary>A label as wide as its text, unless it is given a size; then the text shrinks to fit.</summary>
    public static Label Label(TextStyle style, Func<string> text) => new(style, text);

    public static Label Label(TextStyle style, string text = "") => new(style, text);

    /// <summary>Running text of a fixed width, as high as it needs.</summary>
    public static Label Paragraph(Func<string> text, float width = 680, TextStyle? style = null) =>
        new Label((style ?? Theme.Body) with { Wrap = true }, text).Sized(width, 0);

    /// <summary>An icon by its id, or any "sheet/id", fitted into a square.</summary>
    public static Image Icon(string name, float size = 96) => Icon(Icons.Named(name), size);

    public static Image Icon(Sprite? sprite, float size = 96) =>
        new Image(sprite) { Fit = ImageFit.Contain }.Sized(size, size);

    public static Image ItemIcon(int itemId, float size = 96) => Icon(Icons.OfItem(itemId), size);

    /// <summary>An icon with a label close beside it, as for a sum of gold.</summary>
    public static Node Amount(string icon, Label label) => Row(10, Icon(icon, label.Style.Size * 1.5f), label);
}
