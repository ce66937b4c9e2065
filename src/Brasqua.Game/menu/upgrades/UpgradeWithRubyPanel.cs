using Brasqua.Game.Core;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Menu;

/// <summary>Lets rubies make up for the gold that an upgrade lacks. All the gold held goes with them.</summary>
public sealed partial class UpgradeWithRubyPanel(int upgradeGold, Action aUpgradeUsingRuby, string upgradeDestination) : UIView
{
    public const int GoldPerRuby = 20;

    private const float ClosingTime = 0.25f;

    private readonly int ruby = Math.Max(1, (upgradeGold - Data.Gold) / GoldPerRuby);

    protected override UIType Kind => UIType.UpgradeWithRubyPanel;

    private static DataController Data => DataController.instance;

    /// <param name="upgradeDes">What the reports say that the money was spent on.</param>
    public static void Init(int upgradeGold, Action completion, string upgradeDes) =>
        new UpgradeWithRubyPanel(upgradeGold, completion, upgradeDes).Open();

    public void OnClickUpgrade()
    {
        if (!IsOpen)
            return;
        if (Data.Ruby < ruby)
        {
            ShopController.instance.OpenShopPanel(ShopController.RubyTab);
            return;
        }

        // The shop may have brought in more gold meanwhile than the upgrade costs.
        var gold = Math.Min(Data.Gold, upgradeGold);
        Data.Ruby -= ruby;
        Data.Gold -= gold;
        aUpgradeUsingRuby();
        Data.SaveData(false);
        Close(seconds: ClosingTime);
        FirebaseServiceController.instance.TrackingSpendGold(upgradeDestination, gold);
        FirebaseServiceController.instance.TrackingSpendRuby(upgradeDestination, ruby);
    }

    public override void OnHide()
    {
        if (!IsOpen)
            return;
        Close(seconds: ClosingTime);
        FreeCoinPanelController.Spawn(MenuOffers.DrawFreeGold(), null);
    }
}
