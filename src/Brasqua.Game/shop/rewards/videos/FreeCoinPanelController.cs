/*
 * Offers gold for one video from the menu. Spawn checks the placement before it creates the panel,
 * while Init opens it unchecked. The base class grants the gold when the view counts, so Pay only
 * shows and reports it.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

public sealed class FreeCoinPanelController() : VideoGiftPanel(AdPlacements.MenuCoin, ItemIds.Gold)
{
    public static bool IsAvailable => AdsController.Instance.CanShowAds(AdPlacements.MenuCoin);

    protected override UIType Kind => UIType.FreeCoinPanel;

    /// <summary>Opens one if its placement allows.</summary>
    public static void Spawn(int rewardAmount, Node? parent)
    {
        if (IsAvailable)
            new FreeCoinPanelController().Init(rewardAmount, parent);
    }

    public void Init(int rewardAmount, Node? parent = null)
    {
        // Must come first: opening the panel builds the button that the next line uses.
        Offer(rewardAmount, parent);

        // The offer is good for one try.
        videoRewardBtn.Button.Clicked += () => videoRewardBtn.Button.Interactable = false;
    }

    protected override void Pay(int amount)
    {
        RewardPanelController.instance.Init(gold: amount, isGranted: true);
        FirebaseServiceController.instance.TrackingEarnGold(AdPlacements.MenuCoin, amount);
    }
}
