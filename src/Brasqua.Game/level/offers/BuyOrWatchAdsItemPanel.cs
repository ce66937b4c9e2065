/*
 * Spawn opens the panel next to its host and stops game time, and the player then leaves it in one
 * of three ways. Using an item, or buying one and using it, ends in Rescue with the full effect,
 * and a watched video ends there with the smaller one. Closing instead tells the game that the
 * offer was declined. The flag for a used video sits on the host, so a later panel of the same
 * host sees it too.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>A rescue offer: use the item, buy and use one, or watch a video for less. Closing it declines.</summary>
public sealed partial class BuyOrWatchAdsItemPanel(int itemId, EndGameItemPanel endGameItemPanel) : UIView
{
    public static int Price => LevelPrices.Shipped.rescueItem;

    private static readonly (int Seconds, int Customers) ItemEffect = (30, 3);
    private static readonly (int Seconds, int Customers) VideoEffect = (10, 1);

    /// <summary>
    /// Starts at -1 so that the first Update while open shows the stock even when it is 0.
    /// </summary>
    private int shownQuantity = -1;

    protected override UIType Kind => UIType.WatchOrBuyItemPanel;

    private static GameController Game => GameController.instance!;

    private static DataController Data => DataController.instance;

    public static void Spawn(int itemId, EndGameItemPanel host)
    {
        new BuyOrWatchAdsItemPanel(itemId, host).Open(host.Node.Parent);
        (Game.IsShowAds, Time.Scale) = (true, 0);
    }

    public override void OnHide() => OnClickClose();

    public void OnClickClose()
    {
        Close();
        Game.OnPlayerCancelItemPanel();
    }

    public void OnClickUseItem()
    {
        Data.UseItem(itemId, 1);
        Data.SaveData(false);
        Rescue(ItemEffect);
    }

    public void OnClickBuyAndUseItem()
    {
        // The purchase adds one item and the use takes it away: a stock of 0 goes to 1 and back to
        // 0. If the rubies fall short, UpdateDisplay runs at each step of the shop's offers, so
        // the video button is judged anew.
        if (InLevelOffers.TryBuyItem(itemId, 1, Price, buyItem, UpdateDisplay))
            OnClickUseItem();
    }

    /// <summary>The video has been watched.</summary>
    public void OnEarnReward()
    {
        // A reward that comes in after the panel has closed is dropped, as the offer has already
        // been settled.
        if (!IsOpen)
            return;
        Analytics.Log("free_boost", ("received", 1));
        endGameItemPanel.hasWatchAds = true;
        video.CountView();
        Rescue(VideoEffect);
        Analytics.Log("item_used", ("name", Data.GetItemName(itemId)));
    }

    protected override void Start() => UpdateDisplay();

    // A pack bought over this panel may have brought the item.
    protected override void Update()
    {
        if (IsOpen && shownQuantity != Data.GetItemQuantity(itemId))
            ShowStock(shownQuantity = Data.GetItemQuantity(itemId));
    }

    private void UpdateDisplay()
    {
        freeItem.Active = video.Offer(AdPlacements.RescueItem, !endGameItemPanel.hasWatchAds);
        chef.Active = !freeItem.Active;
    }

    private void Rescue((int Seconds, int Customers) effect)
    {
        Close();
        Sfx.Play("level/booster");
        switch (itemId)
        {
            case ItemIds.AddSeconds:
                Game.OnClickAddSeconds(effect.Seconds);
                break;
            case ItemIds.AddCustomers:
                Game.OnClickAddCustomer(effect.Customers);
                break;
            // Any other item gives a second chance, and the effect's numbers go unused.
            default:
                Game.OnClickSecondChance();
                break;
        }
    }
}
