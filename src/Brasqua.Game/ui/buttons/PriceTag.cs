/*
 * A button whose price and currency stay readable as properties, each setter redrawing the caption
 * or icon in the same step.
 */
namespace Brasqua.Game.Ui;

/// <summary>A button that shows what its click costs.</summary>
public sealed class PriceTag : KitButton
{
    /// <summary>
    /// The base starts with an empty caption, which assigning Price fills.
    /// </summary>
    public PriceTag(Currency currency, int price, Action onClick)
        : base("buy", "button", Tone.Green, Icons.Of(currency), () => "", onClick)
    {
        (Currency, Price, ShowsPrice) = (currency, price, true);
    }

    public Currency Currency
    {
        get;
        set => (field, Icon.Sprite) = (value, Icons.Of(value));
    }

    public int Price
    {
        get;
        set => (field, Caption.Text) = (value, Texts.Number(value));
    }
}
