/*
 * Sells a fixed pack of one item for rubies, in a dialog with the item, its text and the player's
 * purse. A purchase closes the panel by the same route as a dismissal, so the opener's callback
 * runs either way and isn't told which happened. When the rubies fall short, the panel stays open
 * and the shop's offers start.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

/// <summary>Sells a booster or the pudding during a level. It leaves the time scale to its opener.</summary>
public sealed class GamePlayBuyItemPanelController(int itemId, Action? closeCallBack) : UIView
{
    private const int PackSize = 3;

    private PriceTag buy = null!;

    protected override UIType Kind => UIType.BuyItemPanel;

    public static void Spawn(int itemId, Node? parent, Action? closeCallBack = null) =>
        new GamePlayBuyItemPanelController(itemId, closeCallBack).Open(parent);

    public override void OnHide() => OnClickClose();

    public void OnClickClose() => Close(closeCallBack);

    public void OnClickBuy()
    {
        if (InLevelOffers.TryBuyItem(itemId, PackSize, buy.Price, buy))
            OnClickClose();
    }

    public void OnClickBuyAndUse() => OnClickBuy();

    public void OnClickBuyRuby() => InLevelOffers.Start();

    protected override Node Build()
    {
        var data = DataController.instance;
        // The cost is read once, here, and covers the whole pack: at a cost of 30, three items
        // take 30 rubies, not 90. OnClickBuy charges the price held by this tag.
        buy = PriceButton(Currency.Ruby, data.GetItemCost(itemId), OnClickBuy);
        buy.Interactable = buy.Price != ItemsData.NotForSale;
        return Dialog(() => Texts.Get($"boost_name_{itemId}", data.GetItemName(itemId)), OnHide,
                Showcase(ItemIcon(itemId, 280).Holding(Label(Theme.Shout, $"x{PackSize}").Anchored(Anchors.BottomRight, 10, 40).Node), 520),
                Well(Paragraph(() => Texts.Get($"buy_item_{itemId}", ""), 660).Node))
            .Toned(Tone.Blue)
            .Balance(new RubyPurse(OnClickBuyRuby).Node)
            .Footer(buy.Node);
    }
}
