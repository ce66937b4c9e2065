using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

/// <summary>How many of an item the player owns; with none, a plus if more can be bought here.</summary>
public sealed class StockBadge : Component
{
    private readonly Image disc = new();
    private readonly Label count = Label(Theme.Caption);
    private readonly Node plus = Icon("plus", 36);
    private readonly bool canBuy;

    public StockBadge(bool canBuy)
    {
        this.canBuy = canBuy;
        Node.Named("stock").Sized(56, 54).With(disc).With(count.Sized(46, 44).At(0, 2), plus.At(0, 2));
    }

    public void Show(int quantity)
    {
        plus.Active = canBuy && quantity <= 0;
        (count.Node.Active, count.Text) = (!plus.Active, $"{quantity}");
        disc.Sprite = Theme.Sprite("badge", plus.Active ? Tone.Green : Tone.Red);
    }
}
