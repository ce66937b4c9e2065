/*
 * Decides which panel a tap on an event's button leads to: a lock notice, an intro, or the event's
 * own panel. Most handlers pass through Enter, which clears the dot and stops the tap if the event
 * is not on. The three milestone events then share OpenMilestones and the two rankings share
 * OpenRanking. The first-look flags live in the save and decide whether an intro also shows its
 * info page.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Events;

// What the buttons open. With force, an event's panel opens even before the player has scored in it.
public sealed partial class EventSystemController
{
    public void OnClickLeaderboardBtn()
    {
        if (Enter(goBtnLB))
            OpenRanking(LeaderboardBoard.Championship, () => OpenIntro(EventKind.Championship));
    }

    /// <summary>
    /// Does not go through Enter: a ranking that is unlocked but not on opens nothing.
    /// </summary>
    public void OnClickSSEventLeaderboardBtn()
    {
        if (IsInLBSSEvent)
            OpenRanking(LeaderboardBoard.Season, OpenSeasonRankingIntro);
        else if (!goBtnSSEventLB.IsUnlocked)
            new EventLockPanelController(EventKind.SeasonRanking).Open(Node);
    }

    public void OnClickWorldCuisineBtn(bool force) => OpenMilestones(MilestoneEvent.WorldCuisine, force);

    /// <summary>
    /// force skips the intro, but not the checks in Enter.
    /// </summary>
    public void OnClickMasterchefBtn(bool force) => OpenMilestones(MilestoneEvent.MasterChef, force);

    public void OnClickTreasureHuntBtn(bool force) => OpenMilestones(MilestoneEvent.TreasureHunt, force);

    public void OnClickGiftBoxBtn()
    {
        if (IsInGBEvent)
            OpenGiftBoxes();
        else
            new EventLockPanelController(EventKind.GiftBox).Open(Node);
    }

    public void OnClickMiniBtn()
    {
        if (!Enter(goBtnMini))
            return;

        // A reward taken at the last level leads to the finished intro; the barbecue is asked
        // before Italy.
        if (EventDataController.instance.HasRestaurantRewarded(RestaurantIds.Barbecue, level: 10))
        {
            OpenMiniIntro(RestaurantIds.Barbecue, isFinished: true);
        }
        else if (EventDataController.instance.HasRestaurantRewarded(RestaurantIds.Italy, level: 15))
        {
            OpenMiniIntro(RestaurantIds.Italy, isFinished: true);
        }
        else
        {
            // Marks the mini event as started. The sum below gives the barbecue for a miniIndex of
            // 0 and the restaurant with the next id for 1.
            Prefs.SetInt(EventDataController.IS_START_EVENT, 1);
            OpenMiniIntro(RestaurantIds.Barbecue + miniIndex, isFinished: false);
        }
    }

    public void OnShowInternetPanel() => new InternetPanelController().Open(Node);

    /// <summary>True the first time that it is asked in the course of an event.</summary>
    private static bool TakeFirstLook(ref bool hasSeenInfo)
    {
        // The flag is passed by reference, so setting it writes straight into the save's data,
        // which is then saved. A second call for the same event returns false.
        if (hasSeenInfo)
            return false;

        hasSeenInfo = true;
        Data.SaveData(false);
        return true;
    }

    /// <summary>
    /// Returns the field itself and not its value, so that TakeFirstLook can set it. A kind without
    /// a case of its own shares the championship's flag.
    /// </summary>
    private static ref bool HasSeenInfo(EventKind kind)
    {
        var saved = Data.EventSystemData;
        switch (kind)
        {
            case EventKind.WorldCuisine: return ref saved.ShowWCInfo;
            case EventKind.MasterChef: return ref saved.ShowMCInfo;
            case EventKind.TreasureHunt: return ref saved.ShowTHInfo;
            case EventKind.SeasonRanking: return ref Data.SSEventGameData.LeaderboardData.ShowLBInfo;
            default: return ref saved.ShowLBInfo;
        }
    }

    /// <summary>Clears the button's dot, shows the lock panel if the player is too early, and tells if the event runs.</summary>
    private bool Enter(EventButton button)
    {
        // The index fits the first five kinds, whose order EventNotifs follows; the gift boxes and
        // the season ranking do not come through here. The dot is cleared even if the event turns
        // out to be locked.
        Api.EventNotifs[(int)button.Kind] = button.Alert = false;
        if (!button.IsOn && !button.IsUnlocked)
            new EventLockPanelController(button.Kind).Open(Node);
        return button.IsOn;
    }

    private void OpenIntro(EventKind kind) =>
        new EventIntroPanelController(kind).Init(Node, showInfo: TakeFirstLook(ref HasSeenInfo(kind)), null);

    private void OpenMilestones(MilestoneEvent milestones, bool force)
    {
        if (!Enter(this[milestones.Kind]))
            return;

        if (force || milestones.HasStarted)
            milestones.NewPanel().Open(Node);
        else
            OpenIntro(milestones.Kind);
    }

    private void OpenRanking(LeaderboardBoard board, Action openIntro)
    {
        // The connection is tested first, so an offline player gets the notice even with rows
        // loaded. While loading, Rows is still null and the panel opens with that.
        if (!Device.IsOnline)
            OnShowInternetPanel();
        else if (board.IsLoading || board.HasScored)
            new LeaderboardPanelController(board).Init(board.Rows, Node);
        else
            openIntro();
    }
}
