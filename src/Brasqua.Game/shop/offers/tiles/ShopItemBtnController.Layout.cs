/*
 * Builds a booster's tile once and repaints it from the player's data. OnAttach lays out the
 * parts, while Show sets everything that depends on unlocking, stock, price or the free bundle, so
 * it must run after each change to one of these. OnEnable, Buy and each landing booster call it.
 */
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

public sealed partial class ShopItemBtnController
{
    private readonly Image itemIcon = ItemIcon(itemId, 170);
    private readonly Node padlock = Icon("lock", 84).At(52, -44);
    private readonly Label itemCount = Label(Theme.Caption);
    private readonly TooltipController tooltip = new(Text($"buy_item_{itemId}"));
    private PriceTag buyBtn = null!;
    private Node card = null!;

    protected override void OnAttach()
    {
        // The price of 0 is only a start value: Show writes the real cost or the word for free
        // over it.
        buyBtn = PriceButton(Currency.Ruby, 0, OnClickBuy).Sized(250, 96);
        card = Tile(Tone.Blue, Row(10,
                Column(0,
                    Tappable("icon", OnClickItemIcon, Spacer(204, 180).With(Glow(230, Color.White), itemIcon, padlock)),
                    Stack(Plate("pill_dark").Sized(196, 50), itemCount.Sized(170, 44))),
                Column(4,
                    Label(Theme.Heading with { Size = 38 }, () => Texts.Get($"boost_name_{itemId}", Data.GetItemName(itemId)))
                        .Sized(250, 52),
                    Row(16,
                        Label(Theme.Outlined(54, Theme.Gold), RewardTile.AmountText(itemId, Bundle)),
                        RoundButton("info", "info", OnClickInfo).Sized(64, 64).Node.With(tooltip)),
                    buyBtn)))
            .Sized(520, 292);
        Node.Named($"item {itemId}").With(new OverlapLayout()).With(card);
    }

    private void Show()
    {
        var isUnlocked = Data.IsItemUnlocked(itemId);
        // Locked wins over free, and free over the plain blue.
        card.Get<Image>().Sprite = Theme.Sprite("tile", !isUnlocked ? Tone.Grey : IsFree ? Tone.Gold : Tone.Blue);
        (itemIcon.Node.Greyscale, padlock.Active, buyBtn.Interactable) = (!isUnlocked, !isUnlocked, isUnlocked);
        // Boosters still in the air are already owned but not yet counted here. With 2 owned and 3
        // bought in the menu, the label stays at 2, then steps to 3, 4 and 5 as they land.
        itemCount.Text = Texts.Format("shop_owned", Data.GetItemQuantity(itemId) - inFlight);
        buyBtn.Icon.Node.Active = !IsFree;
        buyBtn.Caption.Text = IsFree ? Texts.Get("common_free") : $"{Data.GetItemCost(itemId)}";
    }
}
