using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

public sealed partial class MainMenuController
{
    private const float TapGap = 0.5f;
    private const float UnlockPanelDelay = 0.25f;

    private float clickTimeStamp = float.NegativeInfinity;
    private int maxUnlockedResInZone = RestaurantChain.First;
    private RoutineHandle? comingUnlockPanel;
    private bool isLeaving;

    /// <summary>Opens a restaurant on its level map, or tells why it is closed.</summary>
    public void OnSelectRestaurant(int chapter)
    {
        if (CanShowDownloadRes(chapter) || Time.Now - clickTimeStamp < TapGap)
            return;

        clickTimeStamp = Time.Now;
        if (isRewarding || isLeaving)
            return;

        if (!RestaurantButton.IsOpen(chapter))
        {
            ShowUnlockPanel(chapter);
            return;
        }

        Data.currentChapter = chapter;
        OpenDetailPanel(DetailPanelController.LevelsTab);
    }

    /// <summary>True when the restaurant has yet to be downloaded; its unlock panel is then on its way.</summary>
    public bool CanShowDownloadRes(int chapter)
    {
        if (!Bundles.IsMissing(chapter) && !Bundles.IsDownloading(chapter))
            return false;

        ShowUnlockPanel(chapter);
        return true;
    }

    /// <summary>The newest restaurant or, while its key box is still shut, the one before it.</summary>
    public void OpenLastestRestaurant()
    {
        var newest = Data.GetLastestChapter();
        if (Data.KeyBoxChapter >= newest)
        {
            OnSelectRestaurant(newest);
            return;
        }

        OnSelectRestaurant(newest - 1);
        levelSelectorController.FocusBoxKey();
    }

    public void OnOpenMaxResInZone() => OnSelectRestaurant(maxUnlockedResInZone);

    /// <summary>The current restaurant's last key box has been opened.</summary>
    public void UnlockResAndCollectReward() => Run(CompleteRestaurant(Data.CurrentRestaurant));

    public void CallBackOpenNextRestaurant()
    {
        activeRestaurantCollection.InitiateResBtns();
        activeRestaurantCollection.Celebrate(Data.currentChapter + 1);
        Sfx.Play("ui/unlock");
        Run(OfferUnlockPack());
    }

    public void OnClickSwitchZone()
    {
        if (isRewarding || Zones.Signpost() is not { } signpost)
            return;

        var panel = new ZoneUnlockPanelController(signpost.Zone, signpost.IsOpen);
        panel.Open(Node);
    }

    public void OnChooseZone(int zoneIndex)
    {
        if (isRewarding || isLeaving)
            return;

        // A restaurant that was tapped a moment ago would open without a current one.
        detailPanel.OnHide();
        (Data.currentChapter, Levels.lastestPassedLevel) = (0, null);
        TravelTo(zoneIndex);
    }

    /// <summary>Saves, and loads the menu anew on another zone's map.</summary>
    public void TravelTo(int zoneIndex)
    {
        isLeaving = true;
        Prefs.SetInt(ZONE_INDEX, zoneIndex);
        SceneController.instance.LoadScene(SceneNames.MainMenu, saveData: true);
    }

    private void SetUpMap()
    {
        // At the end of a signposted zone the map offers the last restaurant itself, not the one before it.
        var frontier = Zones.Frontier();
        var reached = RestaurantChain.NextZone(frontier) <= Zones.LastSignposted ? frontier : frontier - 1;
        maxUnlockedResInZone = Math.Clamp(reached, RestaurantChain.First, activeRestaurantCollection.LastRestaurant);
        activeRestaurantCollection.InitiateResBtns();
    }

    private void OpenDetailPanel(int tab) => detailPanel.OpenDetailPanel(tab);

    private void ShowUnlockPanel(int chapter)
    {
        // Downloads are checked before the gap between taps, so a double click would otherwise open two.
        if (comingUnlockPanel is { IsDone: false })
            return;

        var shown = Data.GetRestaurantById(chapter) is null ? RestaurantIds.None : chapter;
        comingUnlockPanel = After(UnlockPanelDelay, () => RestaurantUnlockPanel.Spawn(shown, Node));
    }

    private Routine CompleteRestaurant(RestaurantData restaurant)
    {
        BlockInput(realSeconds: 3);
        detailPanel.OnHide();
        Analytics.Log("unlock_restaurant", (restaurant.restaurantName, restaurant.id));
        yield return Wait.RealSeconds(0.2f);
        activeRestaurantCollection.LightUp(restaurant.id + 1);
        yield return Wait.RealSeconds(1);
        challengeBox.Init(isUnlockResReward: true, 0, 0, 0, null, null);
    }
}
