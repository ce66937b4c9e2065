using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Menu;

/// <summary>Sells a full refill for rubies, or gives one energy for a video.</summary>
/// <param name="onBuyCompleted">The menu gives one; a level doesn't.</param>
public sealed partial class EnergyPanelController(Action? onBuyCompleted) : UIView
{
    public const int RefillPrice = 40;

    private const float RewardDelay = 0.1f;

    protected override UIType Kind => UIType.EnergyPanel;

    private static DataController Data => DataController.instance;

    private bool IsInMenu => onBuyCompleted != null;

    public static void Spawn(Node? parent, Action? onBuyCallback)
    {
        GameController.instance?.IsShowAds = true;
        Analytics.Log("energy", ("click", 1));
        new EnergyPanelController(onBuyCallback).Open(parent);
    }

    /// <summary>Takes the energy that playing a level again costs or, when there is none, opens the panel.</summary>
    public static bool TrySpendInLevel()
    {
        // What the next run takes, for its warning of what giving it up loses.
        var levels = LevelDataController.instance;
        if (Data.IsUnlimitedEnergy())
        {
            levels.IsUnlimitedEnergy = true;
            return true;
        }

        if (Data.Energy < 1)
        {
            Spawn(null, null);
            return false;
        }

        Data.Energy--;
        (levels.IsUnlimitedEnergy, levels.IsFreeOfEnergy) = (false, false);
        return true;
    }

    public override void OnHide() => OnClickCloseEnergyPanel();

    public void OnClickCloseEnergyPanel() => Close();

    public void OnClickBuyEnergy()
    {
        if (Data.Ruby < RefillPrice)
        {
            OfferRubies();
            return;
        }

        Analytics.Log("energy", ("fill", EnergyController.MAX_ENERGY));
        Data.Ruby -= RefillPrice;
        FirebaseServiceController.instance.TrackingSpendRuby("buy.energy", RefillPrice);
        Data.Energy = EnergyController.MAX_ENERGY;
        Finish();
    }

    /// <summary>The video has been watched: its energy is saved with the view, and the panel closes after a moment.</summary>
    public void OnEarnReward()
    {
        Node.Interactive = false;
        this.HoldBack();
        videoRewardBtn.CountView();
        Data.IncreaseOneEnergy();
        Data.SaveData(false);
        AfterReal(RewardDelay, Finish);
    }

    protected override void Start() => videoRewardBtn.Offer(AdPlacements.Energy);

    protected override void Update() => ShowEnergy(Data.Energy);

    private void OfferRubies()
    {
        if (IsInMenu)
            ShopController.instance.OpenShopPanel(ShopController.RubyTab);
        else
            new GamePlayBuyRuby().Open(Node.Parent);
    }

    private void Finish()
    {
        Data.SaveData(false);
        Sfx.Play("ui/purchase");
        onBuyCompleted?.Invoke();
        Close();
    }
}
