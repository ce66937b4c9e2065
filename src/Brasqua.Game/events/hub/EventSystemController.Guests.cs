/*
 * Opens the level selector, the event pack, the profile, the mini event's intro, the gift boxes
 * and the season ranking's intro from the hub. Most of them take the hub's Node as their parent.
 * The gift boxes need SyncGiftBoxes to have run first, which Start does when that event is on.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Events;

// The doors to the events whose panels are features of their own.
public sealed partial class EventSystemController
{
    /// <summary>
    /// Empty until SyncGiftBoxes loads it; the panel is given this same list.
    /// </summary>
    private List<GiftBoxElement> giftBoxData = [];

    public void OnClickEventRewardIntro(int chapter) => EventLevelSelectorController.Spawn(chapter, Node);

    public void OnClickSSEventBtn() => EventLevelSelectorController.Spawn(RestaurantIds.Seasonal, Node);

    public static void OnClickEventPackPanel() => EventPackPanelController.Spawn(null);

    public void OnShowChangeInfoPanel() => Services.Get<IEventMenu>().OpenProfile(Node);

    /// <summary>
    /// isFinished picks Continue over Play for the intro.
    /// </summary>
    private void OpenMiniIntro(int restaurant, bool isFinished, Action? callBack = null) => EventRewardIntroController.Spawn(
        restaurant, Node, isFinished ? EventRewardIntroController.Continue : EventRewardIntroController.Play, callBack);

    private void SyncGiftBoxes()
    {
        giftBoxData = ListGiftData.Load();
        Data.GiftBoxData.Sync(giftBoxData.Count, GiftBoxData.GiftBoxResetKey);
    }

    private void OpenGiftBoxes() => new GiftBoxPanelController(giftBoxData).Open(Node);

    /// <summary>
    /// The first look is used up here, so the info page comes with the first opening.
    /// </summary>
    private static void OpenSeasonRankingIntro() =>
        new SSLeaderBoardIntro().Init(showInfo: TakeFirstLook(ref HasSeenInfo(EventKind.SeasonRanking)));
}
