/*
 * Runs one offer's cycle on two counters that sit at index ID of the shared record. Each rewarded
 * video raises the progress; a claim at full progress resets it and uses up one of the quota. Both
 * steps save first and then redraw.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>A row of the gift board: watch so many videos, claim, and again until the day's quota is used up.</summary>
public partial class GiftBoxElementController(int ID, GiftBoxElement blackGift, GiftBoxData record) : Component
{
    /// <summary>Anything else shows as gold and grants nothing.</summary>
    private bool IsKnownItem => blackGift.itemID != ItemIds.IceCream && Enum.IsDefined((ItemType)blackGift.itemID);

    private bool IsSoldOut => record.ListGiftQuota[ID] >= blackGift.quota;

    private bool CanClaim => !IsSoldOut && record.ListGiftProgress[ID] >= blackGift.progress;

    public void OnClickWatch() => AdsController.Instance.ShowVideoReward(OnEarnReward);

    public void OnEarnReward()
    {
        record.ListGiftProgress[ID]++;
        Save();
        FirebaseServiceController.instance.TrackingAdsViewed(AdPlacements.GiftBox);
        // The row may be gone when the video ends; the view is counted and saved all the same.
        if (!IsDestroyed)
            Redraw();
    }

    public void OnClickClaim()
    {
        if (!CanClaim)
            return;

        // An offer of 3 videos goes from 3 back to 0, so a second click fails CanClaim.
        record.ListGiftProgress[ID] = 0;
        record.ListGiftQuota[ID]++;
        Save();
        Redraw();
        if (!IsKnownItem)
            return;

        GiftReports.Earned(blackGift.itemID, blackGift.quantity);
        RewardPanelController.instance.InitOne(blackGift.itemID, blackGift.quantity);
    }

    protected virtual void Save() => DataController.instance.SaveData(false);

    protected override void Start() => FirebaseServiceController.instance.TrackingAdsShow(AdPlacements.GiftBox);
}
