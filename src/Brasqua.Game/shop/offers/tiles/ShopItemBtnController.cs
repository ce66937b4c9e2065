/*
 * Sells a bundle of one booster for rubies, or gives it free once. OnClickBuy settles the cost and
 * either buys or sends the player to get rubies; Buy pays, grants and saves before any animation
 * starts. In the menu, FlyItems then sends pictures to the tile, and inFlight holds the shown
 * count back until they land. Tapping the icon of a locked booster only tells how to unlock it.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>A booster on the shop's shelf, sold in threes for rubies. The first three may be free.</summary>
public sealed partial class ShopItemBtnController(int itemId, ShopController shop) : Component
{
    public const int Bundle = 3;

    private const float RestSeconds = 0.5f;

    private bool isOnclicked;
    /// <summary>
    /// Bought boosters whose pictures have not landed yet. It affects the label alone, as the stock
    /// is raised at once.
    /// </summary>
    private int inFlight;

    private static DataController Data => DataController.instance;

    private bool canClaimFree => UnlockItemPanelController.Boosters.Contains(itemId);

    private bool IsFree => canClaimFree && Data.IsItemUnlocked(itemId) && !Data.HasClaimFree(itemId);

    public void OnClickInfo() => tooltip.OnClickNormalTip();

    public void OnClickItemIcon()
    {
        if (!Data.IsItemUnlocked(itemId))
            ItemMessagePanel.Show(Data.GetItemUnlockMessage(itemId) ?? "");
    }

    public void OnClickBuy()
    {
        if (isOnclicked)
            return;

        isOnclicked = true;
        // Clicks within half a second of an accepted one are dropped, so a double tap buys one
        // bundle.
        AfterReal(RestSeconds, () => isOnclicked = false);
        var isInMenu = MainMenuController.instance != null;
        if (isInMenu)
            Node.Tween("bounce").Scale(0.85f, 0.03f, Ease.QuintOut).Scale(1, 0.1f, Ease.QuintIn);

        var cost = IsFree ? 0 : Data.GetItemCost(itemId);
        // A free bundle costs 0, so it passes here even with no rubies. With a cost of 90 and 60
        // rubies, the menu's panel is asked for the missing 30.
        if (Data.Ruby >= cost)
            Buy(cost, isInMenu);
        else if (isInMenu)
            NeedRubyPanel.instance.Init(cost - Data.Ruby);
        else
            shop.OnClickRubyPanel();
    }

    protected override void OnEnable()
    {
        // Lifted here too, so that a tile shown again takes clicks whatever became of its timer.
        isOnclicked = false;
        Show();
        // The hint shows only if the current level is the very one that unlocks this booster and
        // its free bundle is still unclaimed.
        if (IsFree && LevelDataController.instance.currentLevel is { } level
            && Data.GetItemDataById(itemId)?.GetUnlockCondition() == (level.chapter, level.id))
        {
            Services.Find<IFreeItemHint>()?.Show(buyBtn, OnClickBuy);
        }
    }

    private void Buy(int cost, bool isInMenu)
    {
        Analytics.Log("shop_boost", ("buy", itemId));
        Data.Ruby -= cost;
        // The claim is booked before Show runs below, because IsFree reads it to choose between
        // the price and the word for free.
        if (cost > 0)
            FirebaseServiceController.instance.TrackingSpendRuby("buy.item", cost);
        else
            Data.ClaimFree(itemId);
        Data.AddItem(itemId, Bundle);
        Data.SaveData(true);
        Sfx.Play("ui/purchase");
        // FlyItems raises inFlight first, so the Show after it does not flash the full stock.
        if (isInMenu)
            FlyItems();
        Show();
    }

    private void FlyItems()
    {
        foreach (var button in World.FindAll<ItemBtnController>())
            button.UpdateDisplay();

        var (from, to) = (Node.WorldPosition, itemIcon.Node.WorldPosition);
        // Raised by the whole bundle before the first flight, and lowered by one in each landing,
        // which brings it back to where it was.
        inFlight += Bundle;
        for (var i = 0; i < Bundle; i++)
        {
            Flight.Scatter(Kit.ItemIcon(itemId), from, to, 0.75f, 0.25f + i * Flight.Stagger, () =>
            {
                inFlight--;
                Show();
                OfferProps.Pop(itemIcon);
            });
        }
    }
}
