/*
 * Runs the restaurant panel from opening to closing. OpenDetailPanel waits briefly, then opens the
 * view, refreshes the title, badges and event rows, and picks a tab. Tab changes go through Turn,
 * which marks the chosen tab, clears the page and puts the new content in. The level selector is
 * kept and reused, while an upgrade controller is made for each turn to its tab and dropped by
 * ClearPage, so upgradeTab holds one at most. OnHide cancels a pending opening and leaves the
 * clearing to AfterClosing.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Tutorials;

namespace Brasqua.Game.Menu;

/// <summary>What a restaurant opens into: its level map and its two upgrade tabs. It lives as long as the menu.</summary>
public sealed partial class DetailPanelController : UIView
{
    public const int LevelsTab = 1;
    public const int IngredientsTab = 2;
    public const int MachinesTab = 3;

    private const float OpeningDelay = 0.1f;
    private const float ClosingTime = 0.25f;
    /// <summary>
    /// The id under which MenuHints remembers this hint; the level it belongs to is
    /// ReplayHintLevel.
    /// </summary>
    private const int ReplayHint = 62;
    private const int ReplayHintLevel = 6;
    private const string QuitLevelKey = "on_click_quit";

    /// <summary>
    /// Null while the level map is up and after the page has been cleared.
    /// </summary>
    private UpgradeTab? upgradeTab;
    private bool hasShowPack;

    public LevelSelectorController levelSelectorController { get; } = new();

    /// <summary>
    /// Null unless the machines tab is the one turned to, since the cast fails for the other
    /// controller.
    /// </summary>
    public MachineUpgradeController? activeMachineUpgrade => upgradeTab as MachineUpgradeController;

    public IngredientUpgradeController? activeIngredientUpgrade => upgradeTab as IngredientUpgradeController;

    protected override UIType Kind => UIType.SelectLevelPanel;

    private static DataController Data => DataController.instance;

    /// <summary>Opens the current restaurant. Any index but those of the first two tabs means the machines.</summary>
    public void OpenDetailPanel(int panelIndex)
    {
        Register(Kind);
        // Read before the delay, because the input's state may have changed when the callback
        // runs.
        var asked = World.Input.IsAnswering;
        // The name lets OnHide stop this tween while it still waits.
        Node.Tween("opening").InRealTime().Delay(OpeningDelay).Call(() =>
        {
            Open(asked: asked);
            testerTools.Active = Data.IsTester;
            restaurantName.Bind(() => Data.GetRestaurantName(Data.currentChapter));
            UpdateNotiIcon();
            if (panelIndex == LevelsTab)
            {
                OfferReplayHint();
                ToolPanelTutorial.Spawn(this);
            }

            OpenTab(panelIndex);
            ShowEvents();
        });
    }

    public override void OnShow() => Open();

    public override void OnHide()
    {
        // Without this, a panel hidden within the opening delay would still open afterwards.
        Node.StopTweens("opening");
        Hide(AfterClosing, ClosingTime);
    }

    public void OnClickLevelSelect()
    {
        // Turn must come first: its ClearPage hides the level panel, which Init then sets up for
        // the current chapter.
        Turn(levelsTab, null);
        levelSelectorController.Init(Data.currentChapter);
    }

    public void OnClickIngredientUpgrade() => Turn(ingredientsTab, new IngredientUpgradeController());

    public void OnClickMachineUpgrade() => Turn(machinesTab, new MachineUpgradeController());

    /// <summary>
    /// The badges are set once per call and don't follow the data, so call this again when an
    /// upgrade's state changes.
    /// </summary>
    public void UpdateNotiIcon()
    {
        ShowBadges(ingredientsTab, IngredientUpgrade.All());
        ShowBadges(machinesTab, MachineUpgrade.All());
    }

    public void CheatKey()
    {
        var level = LevelDataController.instance.currentLevel;
        // Raises the stored state by one step, then turns to the levels tab again so that the map
        // is set up from the new value.
        Data.SetLevelState(level.chapter, level.id, Data.GetLevelState(level.chapter, level.id) + 1);
        OnClickLevelSelect();
    }

    public void CheatAllStar()
    {
        // Levels count from 1, so the last one is LevelCount itself.
        for (var level = 1; level <= Data.CurrentRestaurant.LevelCount; level++)
            Data.SetLevelState(Data.currentChapter, level, LevelData.MaxStars);
        OnClickLevelSelect();
    }

    private static void ShowBadges(RestaurantTab tab, IReadOnlyList<Upgrade> upgrades)
    {
        // One matching upgrade is enough to light a badge, and both badges can be lit at once.
        tab.UpgradeBadge.Active = upgrades.Any(upgrade => upgrade.IsOnOffer);
        tab.ClaimBadge.Active = upgrades.Any(upgrade => upgrade.IsWaiting);
    }

    private void OfferReplayHint()
    {
        // IsDone is asked first, so a flag kept under the old key is carried over in whichever
        // restaurant is open.
        if (MenuHints.IsDone(ReplayHint, "level6_2_tut") || Data.currentChapter != RestaurantIds.First)
            return;
        // The hint fits one moment only: level 6 is the focus key level and its state is exactly
        // 1.
        if (Data.GetFocusKeyLevel(RestaurantIds.First) != ReplayHintLevel
            || Data.GetLevelState(RestaurantIds.First, ReplayHintLevel) != 1)
            return;

        World.Spawn(new Level6_2TutorialPanel(levelSelectorController));
        // Marked as soon as it is spawned, so a hint that is closed early doesn't come back.
        MenuHints.MarkDone(ReplayHint);
    }

    private void OpenTab(int index)
    {
        if (index == LevelsTab)
            OnClickLevelSelect();
        else if (index == IngredientsTab)
            OnClickIngredientUpgrade();
        else
            OnClickMachineUpgrade();
    }

    private void Turn(RestaurantTab chosen, UpgradeTab? upgrades)
    {
        foreach (var tab in (RestaurantTab[])[levelsTab, ingredientsTab, machinesTab])
            tab.Mark(tab == chosen);
        // This must precede the assignment below, as it hides and forgets whatever upgradeTab
        // holds: the other way round, the new controller would be lost.
        ClearPage();
        upgradeTab = upgrades;
        page.With(upgrades?.Node);
        // Turning to the level map leaves the play button's tutorial running; only the upgrade
        // tabs cancel it here.
        if (upgrades != null)
            PlayBtnTutorialPanel.Cancel();
    }

    private void ClearPage()
    {
        levelSelectorController.HidePanel();
        upgradeTab?.HidePanel();
        upgradeTab = null;
    }

    public void ShowEvents()
    {
        // Without a hub each comparison with true gives false, so the rows are told that their
        // events are off and the gift box is hidden.
        var (hub, record) = (EventSystemController.instance, Data.EventSystemData);
        goWC.Show(hub?.IsInWCEvent == true, record.WCPoint, record.WCThreshold);
        goMC.Show(hub?.IsInMCEvent == true, record.MCPoint, record.MCThreshold);
        goTH.Show(hub?.IsInTHEvent == true, record.THPoint, record.THThreshold);
        goGiftBox.Active = hub?.IsInGBEvent == true;
    }

    private void AfterClosing()
    {
        ClearPage();
        if (Data.currentChapter > 0 && !hasShowPack && Prefs.GetInt(QuitLevelKey) == 1)
        {
            Prefs.Delete(QuitLevelKey);
            hasShowPack = true;
        }

        MainMenuController.instance?.Quests.DisplayQuestIcon();
        PlayBtnTutorialPanel.Cancel();
    }
}
