/*
 * Runs one shelf of upgrades, from picking a tile to unpacking its delivery. Select makes a tile
 * current and the buttons act on it: OnClickUpgrade takes gold or opens the ruby panel,
 * StartDelivery sets the delivery going, and OnClickClaim opens the parcel, whose callback
 * Complete finishes the upgrade. Tick refreshes the times and badges once a second. The ruby
 * panel, the video and the parcel may call back after the tab has closed, so their callbacks
 * change the upgrade first and touch the display only if the tab is still there.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>A restaurant's machines or ingredients: choose one, pay, wait for the van or hurry it, unpack.</summary>
public abstract partial class UpgradeTab : Component
{
    private const float CelebrationDelay = 0.25f;

    /// <summary>
    /// Field initializers run before the constructor body, so the tiles can share this set. It
    /// belongs to the chapter that is current at that moment.
    /// </summary>
    private readonly KitchenPictures pictures = new(KitchenLayout.Load(DataController.instance.currentChapter));
    private bool isLevelActive;

    /// <summary>
    /// Needs at least one upgrade, since the first gives both the starting tile and the wall behind
    /// the shelves.
    /// </summary>
    protected UpgradeTab(IReadOnlyList<Upgrade> upgrades)
    {
        Tiles = [.. upgrades.Select(upgrade => new UpgradeTile(upgrade, pictures, Select))];
        CurrentTile = Tiles[0];
        shelves = new(upgrades[0].Kind.Wall);
        Build();
    }

    public IReadOnlyList<UpgradeTile> Tiles { get; }

    public UpgradeTile CurrentTile { get; private set; }

    /// <summary>
    /// Asked once, when the tab is made, so a later change in ad availability doesn't reach the
    /// button.
    /// </summary>
    public bool CanWatchAds { get; } = AdsController.Instance.CanShowAds(AdPlacements.Delivery);

    protected static DataController Data => DataController.instance;

    protected Upgrade Current => CurrentTile.Upgrade;

    /// <summary>The delivery that may be finished for nothing.</summary>
    protected Upgrade? FreeFinish { get; set; }

    /// <summary>
    /// The pictures on both shelves of the current restaurant, for the menu to have them made behind its loading screen.
    /// They are the kitchen's own art, which the level let go of on its way out, and the menu may open a shelf at once.
    /// </summary>
    public static IEnumerable<Sprite> ShelfArt()
    {
        if (Data.GetRestaurantById(Data.currentChapter) is null)
            return [];
        var pictures = new KitchenPictures(KitchenLayout.Load(Data.currentChapter));
        // Gathers the look that each upgrade has now, and ToList does the work here instead of
        // when the caller enumerates.
        return IngredientUpgrade.All().Concat(MachineUpgrade.All())
            .SelectMany(upgrade => upgrade.Picture(pictures, upgrade.LookLevel).Sprites)
            .ToList();
    }

    public void HidePanel() => Node.Hidden().Destroy();

    public void Select(UpgradeTile tile)
    {
        // The old tile loses focus first, so choosing the same tile again leaves it focused.
        CurrentTile.HasFocus = false;
        (CurrentTile, tile.HasFocus) = (tile, true);
        ShowCurrent();
        UpdateDisplayDeliveredTime();
        UpdateDisplayAdsBtn();
        UpgradeBtn.Bounce();
    }

    public void OnClickUpgrade()
    {
        var upgrade = Current;
        if (upgrade.IsUpgrading || upgrade.IsMaxed || !upgrade.IsUnlocked)
            return;

        Sfx.Play("ui/purchase");
        // Exactly enough gold buys outright. With less, the panel takes and reports the payment
        // itself, then starts the delivery of the upgrade held here, whichever tile is current by
        // then.
        if (Data.Gold < upgrade.Price)
        {
            UpgradeWithRubyPanel.Init(upgrade.Price, () => StartDelivery(upgrade), upgrade.Kind.SpentOn);
            return;
        }

        Data.Gold -= upgrade.Price;
        FirebaseServiceController.instance.TrackingSpendGold(upgrade.Kind.SpentOn, upgrade.Price);
        StartDelivery(upgrade);
    }

    public void OnClickFinishBtn()
    {
        if (!Current.IsUnderWay)
            return;

        // Read once, so that the check, the charge and the report agree. At a price of 12 with 5
        // rubies held, the panel is asked for 7.
        var price = Current.FinishPrice;
        if (Data.Ruby < price)
        {
            NeedRubyPanel.instance.Init(price - Data.Ruby);
            return;
        }

        Data.Ruby -= price;
        FinishAndClaim();
        FirebaseServiceController.instance.TrackingSpendRuby("finish.delivered", price);
    }

    public void OnClickFreeFinishBtn()
    {
        // With no free finish on offer this is null, which doesn't match Current, so the click
        // does nothing.
        if (FreeFinish != Current)
            return;
        FreeFinish = null;
        FinishAndClaim();
    }

    public void OnClickSpeedUpBtn()
    {
        // Held now, because another tile may be current when the video ends.
        var upgrade = Current;
        AdsController.Instance.ShowVideoReward(() => OnEarnReward(upgrade));
    }

    public void OnEarnReward(Upgrade upgrade)
    {
        upgrade.HalveDelivery();
        AdsController.Instance.OnWatchAdsCompleted(AdPlacements.Delivery);
        if (IsDestroyed)
            return;
        UpdateDisplayDeliveredTime();
        UpdateDisplayAdsBtn();
    }

    /// <summary>It doesn't ask whether the time is up, because the tutorials claim at once.</summary>
    public void OnClickClaim()
    {
        var tile = CurrentTile;
        // An open parcel blocks a second claim, which would run Complete twice for one delivery.
        if (!Current.IsUpgrading || World.Find<ItemDeliveredPanelController>() != null)
            return;

        // Taken before the parcel opens, because Complete needs the spot even if the tab has gone
        // by then.
        var experienceAt = experience.Node.WorldPosition;
        ItemDeliveredPanelController.Init(
            Current.Picture(pictures, Current.NextLookLevel), picture.Node.WorldPosition, () => Complete(tile, experienceAt));
    }

    public void UpdateDisplayDeliveredTime()
    {
        ShowDelivery();
        for (var i = 0; i < Tiles.Count; i++)
            Tiles[i].ShowBadges(isLevelActive);
        World.Find<DetailPanelController>()?.UpdateNotiIcon();
    }

    /// <summary>
    /// Each call that leaves the button showing also reports an ad show, so calling this from Tick
    /// would report one every second.
    /// </summary>
    public void UpdateDisplayAdsBtn()
    {
        speedUpBtn.Active = CanWatchAds && !Current.HasUsedVideo;
        if (speedUpBtn.Active)
            FirebaseServiceController.instance.TrackingAdsShow(AdPlacements.Delivery);
    }

    protected override void Start()
    {
        foreach (var tile in Tiles)
            tile.Init();

        // Locked tiles are passed over. A delivery under way comes first, then a recommended
        // upgrade, then an affordable one; failing those, the first tile is chosen even if locked.
        var open = Tiles.Where(tile => tile.Upgrade.IsUnlocked).ToList();
        Select(open.Find(tile => tile.Upgrade.IsUpgrading)
            ?? open.Find(tile => tile.Upgrade.IsRecommended)
            ?? open.Find(tile => tile.Upgrade.Price <= Data.Gold)
            ?? Tiles[0]);
        shelves.ScrollTo(Tiles.ToList().IndexOf(CurrentTile) + 1);
        Run(Tick());
    }

    protected virtual void OnDeliveryStarted(Upgrade upgrade) { }

    private Routine Tick()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            // Flips each second to blink the star being earned: a delivery at level 2 shows three
            // stars, then two.
            isLevelActive = !isLevelActive;

            // Whatever reloads the menu may have left the restaurant already.
            if (!SceneController.instance.IsChangingScene)
                UpdateDisplayDeliveredTime();
        }
    }

    private void StartDelivery(Upgrade upgrade)
    {
        upgrade.StartDelivery();
        if (IsDestroyed)
            return;
        OnDeliveryStarted(upgrade);
        UpdateDisplayDeliveredTime();
    }

    private void FinishAndClaim()
    {
        Current.FinishDelivery();
        UpdateDisplayDeliveredTime();
        OnClickClaim();
    }

    // The back key may have closed this tab while the parcel was being opened.
    private void Complete(UpgradeTile tile, Vector2 experienceAt)
    {
        MainMenuController.instance?.IncreaseExp(experienceAt, tile.Upgrade.Experience);
        tile.Upgrade.Complete();
        // What stands above must happen even with the tab closed; the rest is display.
        if (!Node.ActiveInTree)
            return;

        if (FreeFinish == tile.Upgrade)
            FreeFinish = null;
        Select(CurrentTile);
        AfterReal(CelebrationDelay, () =>
        {
            // Init redraws pictures and stars at their present levels, and opens the crate of a
            // tile that has become unlocked.
            foreach (var each in Tiles)
                each.Init();
            tile.Node.Flash(Kit.StarBurst(160));
            Celebrate();
        });
    }
}
