namespace Brasqua.Game.Events;

// The doors to the events whose panels are features of their own.
public sealed partial class EventSystemController
{
    public void OnClickEventRewardIntro(int chapter)
    {
        // TODO(event restaurants): open the level map of restaurant 51 or 52
    }

    public void OnClickSSEventBtn()
    {
        // TODO(event restaurants): open the level map of restaurant 1402
    }

    public static void OnClickEventPackPanel() => EventPackPanelController.Spawn(null);

    public void OnShowChangeInfoPanel()
    {
        // TODO(profile): open the panel that changes name and avatar
    }

    private void OpenMiniIntro(int restaurant, bool isFinished, Action? callBack = null)
    {
        // TODO(event restaurants): EventRewardIntroController.Spawn(Node, isFinished ? 1 : 0, callBack)
    }

    private void SyncGiftBoxes()
    {
        // TODO(gift box): read giftBoxData, and bring the saved lists in step with it
    }

    private void OpenGiftBoxes()
    {
        // TODO(gift box): GiftBoxPanelController.Init(giftBoxData)
    }

    private static void OpenSeasonRankingIntro() =>
        new SSLeaderBoardIntro().Init(showInfo: TakeFirstLook(ref HasSeenInfo(EventKind.SeasonRanking)));
}
