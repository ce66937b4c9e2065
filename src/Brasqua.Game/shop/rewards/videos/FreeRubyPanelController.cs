/*
 * Offers rubies for one video from the menu, if the placement, the player's level and the
 * connection allow it; otherwise Init does nothing.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

public sealed class FreeRubyPanelController() : VideoGiftPanel(AdPlacements.MenuRuby, ItemIds.Ruby)
{
    public static bool IsAvailable =>
        AdsController.Instance.CanShowAds(AdPlacements.MenuRuby) && VideoRubies.AreUnlocked && Device.IsOnline;

    protected override UIType Kind => UIType.FreeRubyPanel;

    public void Init()
    {
        // Drawn once, so the sum on offer is the sum paid.
        if (IsAvailable)
            Offer(VideoRubies.Draw(), null);
    }

    protected override void Pay(int amount)
    {
        RewardPanelController.instance.Init(ruby: amount, isGranted: true);
        FirebaseServiceController.instance.TrackingEarnRuby("free.ruby.popup", amount);
    }
}
