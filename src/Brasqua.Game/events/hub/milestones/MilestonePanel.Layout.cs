/*
 * Builds the milestone panel: the poster, the point counter, a bar with a gift at each milestone,
 * the contents of one gift, and the footer. Build creates the play, claim and OK buttons together,
 * and ShowProgress then decides which are active. ShowProgress also refreshes the points, bar and
 * ticks, whereas the caption and contents from NextGift stay as they were when built.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public abstract partial class MilestonePanel
{
    private const float Width = 860;
    private const float BarWidth = 760;

    private readonly Label txtPoint = Label(Theme.BigGold);
    private readonly Meter imgProgress = ProgressBar(BarWidth, 52, Tone.Green);
    /// <summary>
    /// Milestone fills this and goTicks in track order, so index 0 is tier 1. ShowProgress and
    /// OnClickGiftBtn look gifts up by that index.
    /// </summary>
    private readonly List<Node> goBtnGifts = [];
    private readonly List<Node> goTicks = [];
    private DialogBox infoPanel = null!;
    private Node goPlay = null!;
    private Node goClaim = null!;
    private Node goOK = null!;
    private Node goClose = null!;

    protected override Node Build()
    {
        var look = EventLook.Of(track.Kind);
        var dialog = Dialog(look.Title, OnClose, Row(40,
                EventParts.Poster(track.Kind, OnClickInfo),
                Column(10,
                    Row(16, Icon(look.PointIcon, 100), txtPoint, Label(Theme.BodyLeft, look.HowToScore).Sized(580, 104)),
                    Spacer(Width, 236).With(imgProgress.At(-24, -44).Holding(track.Milestones.Select(Milestone)).Node),
                    NextGift())))
            .Toned(look.Tone)
            .Footer(
                goPlay = EventParts.PlayButton(OnClickPlay).Node,
                goClaim = TextButton("claim", Text("kit_claim"), OnClickClaim, icon: "gift").Node,
                goOK = TextButton("ok", Text("kit_ok"), OnClose).Node)
            .Decorated(TesterControls());
        // Kept so that ShowProgress can hide the cross while a gift waits; HandleBack reads its
        // Active flag to decide whether the back key may close the panel.
        goClose = dialog.CloseButton!.Node;
        return new Node("milestones").Stretched().With(dialog, infoPanel = EventParts.InfoPage(track.Kind, OnClickInfo));
    }

    private Node Milestone(int points, int index)
    {
        // Later gifts are drawn larger, at 112, 128 and 144, and sit higher by half their size.
        var size = 112 + 16 * index;
        // The tick must be in goTicks before the button below is made, since the button's icon
        // holds it.
        goTicks.Add(Icon("level/tick", 64).At(40, -30).Node);
        goBtnGifts.Add(Tappable($"gift {index + 1}", () => OnClickGiftBtn(index + 1),
            Icon($"level/gift_{index}", size).Holding(goTicks[index])).At(0, 30 + size / 2).Node);
        // The bar's centre is 0, hence the half taken off: 50 points of 100 stand at 0, and the
        // last milestone at 380, the right end.
        return new Node("milestone").At(BarWidth * ((float)points / track.Milestones[^1] - 0.5f), 0).With(
            goBtnGifts[index],
            Plate("badge_gold").Sized(92, 62).With(Label(Theme.Caption.On(Tone.Gold), $"{points}").Node));
    }

    private Node NextGift()
    {
        // Once all gifts are claimed, Threshold equals the gift count, so the index is held at the
        // last gift.
        var gift = track.Gifts[Math.Min(track.Threshold, track.Gifts.Count - 1)];
        var caption = track.IsComplete ? "event_all_claimed" : track.WaitingTier > 0 ? "event_gift_won" : "event_next_gift";
        return Well(
            Label(Theme.Heading, Text(caption)).Sized(Width - 60, 52),
            Row(18, RewardElementController.AllOf(gift.Items, gift.IsTimed, track.IsComplete)).Staggered());
    }

    /// <summary>
    /// One tap of the first button adds the points of the first milestone. Players who are not
    /// testers get null, hence no controls.
    /// </summary>
    private Node? TesterControls() => !DataController.instance.IsTester ? null : Row(10,
            IconButton("cheat", "plus", () => OnCheat(track.Milestones[0]), Tone.Grey),
            IconButton("cheat reset", "replay", OnCheatReset, Tone.Grey))
        .Scaled(0.6f).Anchored(Anchors.BottomRight, -160, 20);
}
