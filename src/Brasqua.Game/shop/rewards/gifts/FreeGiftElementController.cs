using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>One gift's row. Its own progress and quota limit it, whatever the placement's rule says.</summary>
public sealed partial class FreeGiftElementController(FreeGift gift, FreeGiftDay day) : Component
{
    private const string adsName = AdPlacements.FreeGift;
    private const float RewardDelay = 0.1f;

    private static FirebaseServiceController Tracking => FirebaseServiceController.instance;

    // An id that this version doesn't know is a gift of no gold.
    private (int Id, int Amount) Prize => NameKey(gift.itemID) is null ? (ItemIds.Gold, 0) : (gift.itemID, gift.quantity);

    public void OnClickShowVideo() => AdsController.Instance.ShowVideoReward(CountVideo);

    public void OnClickClaim()
    {
        if (!gift.IsClaimable)
            return;

        var (id, amount) = Prize;
        RewardPanelController.instance.InitOne(id == FreeGift.RandomBooster ? DataController.instance.GetRandomItemId() : id, amount);
        if (id == ItemIds.Gold && amount > 0)
            Tracking.TrackingEarnGold("free.gift.coin", amount);
        if (id == ItemIds.Ruby && amount > 0)
            Tracking.TrackingEarnRuby("free.gift.ruby", amount);
        gift.CountClaim();
        SaveFreeGiftData();
    }

    protected override void Start()
    {
        UpdateDisplay();
        Tracking.TrackingAdsShow(adsName);
    }

    private static string? NameKey(int itemId) => itemId switch
    {
        ItemIds.Gold => "free_gift_coin",
        ItemIds.Ruby => "free_gift_gem",
        FreeGift.RandomBooster => "free_gift_rand_boost",
        ItemIds.AntiOverCook => "anti_overcook_item",
        ItemIds.AddCustomers => "add_customers_item",
        ItemIds.AddSeconds => "add_seconds_item",
        ItemIds.SecondChance => "second_change_item",
        ItemIds.Pudding => "pudding_item",
        ItemIds.IceCream => "free_gift_icecream",
        ItemIds.DoubleCoin => "double_coin_item",
        ItemIds.InstantCook => "instant_cook_item",
        ItemIds.AutoServe => "auto_serve_item",
        _ => null,
    };

    // Counted and saved in the frame of the reward; the pause only lets the video's end settle before the row shows it.
    private void CountVideo()
    {
        AdsController.Instance.OnWatchAdsCompleted(adsName);
        gift.CountVideo();
        day.SaveToJson();
        AfterReal(RewardDelay, () =>
        {
            Sfx.Play("ui/star");
            UpdateDisplay();
        });
    }

    private void SaveFreeGiftData()
    {
        UpdateDisplay();
        day.SaveToJson();
    }
}
