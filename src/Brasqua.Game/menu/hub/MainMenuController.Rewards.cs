using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Platform;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Menu;

public sealed partial class MainMenuController
{
    private const float CollectDelay = 0.75f;
    private const float FollowUpDelay = 1;

    /// <summary>More rubies fly than are granted, so that even a single one is noticed.</summary>
    private const int ShowRubies = 2;
    private const int LevelUpRubies = 3;

    // The player's level as last seen, to tell when experience has raised it.
    private int currentLevel;
    private int lastLevel;

    /// <summary>What may follow a paid win. The first that answers true is the only one.</summary>
    private Func<bool>[] FollowUps =>
    [
        OfferLoginReward,
        AnnounceLevelUp,
        SuggestSignIn,
        NoAdsPanelController.OpenIfDue,
    ];

    /// <summary>Flies the event points of a won event level, which its end has stored.</summary>
    public void ShowSSEventReward()
    {
        if (win is not null)
        {
            win.Celebrate();
            FlySharedPoints(win, Vector2.Zero);
            EventHub.Refresh();
        }

        Levels.LBPoint = 0;
    }

    private Routine CollectLevelRewards()
    {
        isRewarding = true;
        yield return Wait.Seconds(CollectDelay);
        yield return Wait.For(win is null ? Welcome() : Celebrate(win));
        isRewarding = false;
    }

    private Routine Celebrate(PendingWin won)
    {
        Prefs.Delete(ACCOUNT_STATUS_CHANGED);
        if (won.IsEvent)
            yield break;

        won.Celebrate();
        Sfx.Play("ui/reward");
        FlyRewards(won, activeRestaurantCollection.GetRestaurantById(won.Level.chapter)?.WorldPosition ?? Vector2.Zero);
        EventHub.Refresh();
        yield return Wait.Seconds(FollowUpDelay);
        if (!FollowUps.Any(opens => opens()))
            yield return Wait.For(_DisplayMenuPanel());
    }

    private void FlyRewards(PendingWin won, Vector2 from)
    {
        var levelBefore = currentLevel;
        if (won.Gold != 0)
            IncreaseCoin(from, won.Gold);
        if (won.Rubies > 0)
            IncreaseGem(from, won.Rubies + ShowRubies);
        IncreaseExp(from, won.Experience);
        currentLevel = levelBefore;
        FlySharedPoints(won, from);
        Levels.LBPoint = 0;
        FlyPoints(MCThemeBtn.Current.PointIcon, from, MCBtn, won.MasterChef ? 1 : 0);
        FlyPoints(THPointProp, from, THBtn, won.TreasureHunt ? 1 : 0);
    }

    /// <summary>The points that main and event levels both earn.</summary>
    private void FlySharedPoints(PendingWin won, Vector2 from)
    {
        const int Several = 10;
        FlyPoints(LBPointProp, from, LBBtn, Levels.LBPoint > 0 ? Several : 0);
        FlyPoints(WCPointProp, from, WCBtn, won.CuisinePoints > 0 ? Several : 0);
        if (won.Level.chapter is RestaurantIds.Barbecue or RestaurantIds.Italy)
            return;

        FlyPoints(pfBPProp, from, BattlePassBtn, SSEventDataController.instance.CanClaimExp ? Several : 0);
        FlyPoints(LBSSEventPointProp, from, LBSSEventBtn, won.SeasonLeaderboard ? 1 : 0);
    }

    private void FlyPoints(string prop, Vector2 from, Node? button, int amount)
    {
        if (button is { ActiveInTree: true })
            IncreaseEventPoint(prop, from, button.WorldPosition, amount);
    }

    private bool OfferLoginReward()
    {
        if (!Account.IsSignedIn || Data.gameData.hasClaimLoginReward != 0 || !HasWon(1, 2))
            return false;

        // The reward comes first, and a new level is still celebrated once it has gone.
        new LoginPanelController(isReward: true, then: () => AnnounceLevelUp()).Open();
        return true;
    }

    /// <summary>The save owes the level from the write that reached it, whether or not this menu saw the win.</summary>
    private bool AnnounceLevelUp() => AnnounceLevelUp(then: null);

    private bool AnnounceLevelUp(Action? then)
    {
        if (Data.LevelUpOwed is not { } level)
            return false;

        currentLevel = lastLevel = Data.Level;
        LevelUpPanelController.Spawn(level, LevelUpRubies, Node, then);
        Sfx.Play("ui/level_up");
        return true;
    }

    private bool SuggestSignIn()
    {
        if (Account.IsSignedIn || win?.Level is not { chapter: 1, id: 8 })
            return false;

        if (Device.IsOnline)
            new LoginPanelController().Open();
        Levels.lastestPassedLevel = null;
        return true;
    }
}
