/*
 * Lays out the invitation: the poster, the pitch, how to score and the top prize, with the info
 * page as a layer over the dialog. Build reads the event's look and rewards once, when the panel
 * is built. The season ranking's play button leads to its level selector, the others to
 * OnClickPlay.
 */
using Brasqua.Game.Online;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class EventIntroPanelController
{
    /// <summary>
    /// Set by Build, so OnClickInfo must not run before the panel is built.
    /// </summary>
    private DialogBox infoPanel = null!;

    protected override Node Build()
    {
        var look = EventLook.Of(kind);
        return new Node("event intro").Stretched().With(
            Dialog(look.Title, OnClose, Row(44,
                    EventParts.Poster(kind, OnClickInfo),
                    Column(
                        Label(Theme.Heading with { Wrap = true }, look.Pitch).Sized(720, 130),
                        ListRow(720, Icon(look.PointIcon, 110), Label(Theme.BodyLeft, look.HowToScore).Sized(530, 130)),
                        TopPrize())))
                .Toned(look.Tone)
                .Footer(EventParts.PlayButton(kind == EventKind.SeasonRanking ? OnClickSSEventLB : OnClickPlay)),
            infoPanel = EventParts.InfoPage(kind, OnClickInfo));
    }

    private Node TopPrize()
    {
        // The last gift of a milestone event is its top prize. For a kind that is not in
        // MilestoneEvent.All this is null, and the reward for rank 1 is used instead.
        var best = MilestoneEvent.All.FirstOrDefault(one => one.Kind == kind)?.Gifts[^1];
        var api = APIController.instance;
        var items = best?.Items
            ?? RewardList.Parse(kind == EventKind.SeasonRanking ? api.GetSSEventReward(1) : api.GetReward(1));
        // With no items to show, a gift emblem fills the place; otherwise at most four are shown.
        return items.Count == 0
            ? Showcase(Icon("events/emblems/gifts", 240), 340)
            : Well(
                Label(Theme.Heading, Text("event_top_prize")).Sized(660, 56),
                Row(14, RewardElementController.AllOf(items, best?.IsTimed == true).Take(4)).Staggered());
    }
}
