using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

public sealed partial class MainMenuController
{
    private const int FirstRestaurantHint = 202;
    private const float LevelMapPause = 2;

    /// <summary>
    /// What a win may bring up, in order of precedence. The first rule that answers true ends the chain; when none
    /// does, the player returns to the level map.
    /// </summary>
    private Func<PendingWin, bool>[] Milestones =>
    [
        _ => Hint(FirstRestaurantHint, activeRestaurantCollection.GetRestaurantById(RestaurantIds.First),
            "menu_hint_first_restaurant", "tut_res1_click", () => OnSelectRestaurant(RestaurantIds.First)),
        won => won.Is(1, 6, stars: 2) && IntroduceStarterPack(),
        won => won.Is(1, 7, stars: 1) && AskForRating(then: Services.Get<IMenuLessons>().PiggyBank),
        won => won.Is(1, 12, stars: 1) && AskForRating(then: null),
        won => won.Is(1, 13) && RemindOfStarterPack(),
        won => won.Is(1, 10, stars: 1) && IntroduceSeason(),
        IntroduceTruck,
        _ => EventHub.CheckShowEventReward(0),
        AnnounceBooster,
        won => EventHub.ShowEventsPopupUnlock(won.Level.chapter, won.Level.id),
        _ => TeachSpecialCustomers(),
    ];

    public void DisplayMenuPanel() => Run(_DisplayMenuPanel());

    private Routine _DisplayMenuPanel()
    {
        // The win as the collection kept it: a level map that opened meanwhile has cleared the pending one.
        if (win is { } won && Milestones.Any(rule => rule(won)))
            yield break;

        ReturnToRestaurant(DetailPanelController.LevelsTab);
        yield return Wait.Seconds(LevelMapPause);
    }

    /// <summary>Points at a part of the menu, once in a player's life.</summary>
    private bool Hint(int tutorial, Node? target, string textKey, string report, Action onTap)
    {
        if (target is null || Data.GetTutorialData().Contains(tutorial))
            return false;

        Data.GetTutorialData().Add(tutorial);
        Node.Add(new MenuHint(target, Kit.Text(textKey), (() => Analytics.Log(report)) + onTap).Node);
        return true;
    }

    private static bool AskForRating(Action? then)
    {
        SettingPanelController.OnClickRateUs(then);
        return true;
    }

    private bool IntroduceTruck(PendingWin won)
    {
        if (!won.Is(1, 9))
            return false;

        Hint(IceCreamController.TruckHint, Truck.iceCreamBtn.Node, "menu_hint_truck", "tut_icecream_truck",
            Truck.OnBtnIceCreamCarClick);
        return true;
    }

    private bool AnnounceBooster(PendingWin won)
    {
        foreach (var booster in ItemIds.Boosters)
        {
            if (Data.GetItemDataById(booster)?.GetUnlockCondition() is not var (chapter, level)
                || !won.Is(chapter, level - 1, stars: 1))
                continue;

            new UnlockItemPanelController(booster).Open(Node);
            return true;
        }

        return false;
    }
}
