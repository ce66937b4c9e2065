using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

// What the menu's pop-up queues ask the hub to present.
public sealed partial class EventSystemController
{
    private const int WEEKLY_EVENTS = (int)EventKind.Mini + 1;

    /// <summary>Presents the events that the player can still win something in.</summary>
    public void ShowEventsPopup(Action? callBack)
    {
        var running = Buttons.Take(WEEKLY_EVENTS).Where(button => button.IsOn).ToList();
        switch (running.Where(button => !button.IsComplete).Select(button => button.Kind).ToList())
        {
            case []:
                callBack?.Invoke();
                break;
            case [EventKind.Mini]:
                OpenMiniIntro(RestaurantIds.Barbecue + miniIndex, isFinished: false, callBack);
                break;
            case [var only]:
                new EventIntroPanelController(only).Init(Node, showInfo: false, callBack);
                break;
            default:
                new EventsPopupController(running, callBack).Open(Node);
                break;
        }
    }

    /// <summary>Presents the events that the first win of a level has unlocked. True if anything opened.</summary>
    public bool ShowEventsPopupUnlock(int chapter, int id)
    {
        var unlocked = Buttons.Take(WEEKLY_EVENTS)
            .Where(button => button.IsOn && EventGate.Of(button.Kind) == new EventGate(chapter, id)).ToList();
        if (unlocked is [] || Data.GetLevelState(chapter, id) != 1)
            return false;

        if (unlocked is not [var only])
            new EventsPopupController(unlocked, null).Open(Node);
        else if (only == goBtnMini)
            OpenMiniIntro(RestaurantIds.Barbecue + miniIndex, isFinished: false);
        else
            OpenIntro(only.Kind);
        return true;
    }

    /// <summary>Offers the waiting milestones, one event after another. True if there is one.</summary>
    /// <param name="callAmount">How many of <see cref="MilestoneEvent.All"/> have had their turn.</param>
    public bool CheckShowEventReward(int callAmount)
    {
        for (var step = callAmount; step >= 0 && step < MilestoneEvent.All.Count; step++)
        {
            var (milestones, next) = (MilestoneEvent.All[step], step + 1);
            if (!this[milestones.Kind].IsOn || milestones.WaitingTier == 0)
                continue;

            var panel = milestones.NewPanel();
            panel.callBack = () => CheckShowEventReward(next);
            panel.Open(Node);
            return true;
        }

        return false;
    }

    /// <summary>Shows the results of the rankings that have ended. A claim that fails ends the chain.</summary>
    public void CanShowEndLeaderboard(Action? callBack) =>
        ShowResult(LeaderboardBoard.Season, () => ShowResult(LeaderboardBoard.Championship, callBack));

    private void ShowResult(LeaderboardBoard board, Action? then)
    {
        if (board.Finished is { top: > 0 } finished)
            new LeaderboardEndPanelController(board, finished, then).Open(Node);
        else
            then?.Invoke();
    }
}
