/*
 * Builds the invitation: banner with the time left, pitch, and a bar with a gift at the end of
 * each block. The constructor's index picks the button's label or leaves the button out. Both
 * labels lead to OnClickPlay, while closing runs the callback instead.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class EventRewardIntroController
{
    private const float BarWidth = 727;

    protected override Node Build()
    {
        var look = EventRestaurantLook.Of(eventId);
        var play = TextButton("play", Text(index == Play ? "detail_play" : "kit_continue"), OnClickPlay, icon: "play");
        return Dialog(look.Name, OnHide,
                look.Banner(940).With(EventCountdown.Pill(EventKind.Mini).Anchored(Anchors.Bottom, 0, 0).Node),
                Paragraph(Text("event_mini_pitch"), 900),
                Well(Progress()))
            .Toned(look.Tone)
            .Footer(RoundButton("info", "info", OnClickInfoBtn), index == NoButton ? null : play.Sized(420, 130).Node);
    }

    private Node Progress()
    {
        var events = EventDataController.instance;
        var ends = events.GetLevelProgressUnlock(eventId);
        // Places each gift along the bar, measured from its middle: with ends 10, 20 and 40, the
        // first sits at 727 * (0.25 - 0.5), about -182, and the last at the right end. Steps count
        // from 0, so a reward progress of 1 ticks the first two gifts.
        var gifts = ends.Select((end, step) => new Node().At(BarWidth * ((float)end / ends[^1] - 0.5f), 30).With(
            EventLevelStrip.GiftButton(eventId, $"gift {step}", 100 + 12 * step, step),
            Label(Theme.Caption, $"{end}").At(0, -44),
            step <= events.GetRewardProgress(eventId) ? Icon("level/tick", 56).At(44, 34) : null));
        return Spacer(880, 170)
            .With(
                ProgressBar(BarWidth, 50, Tone.Gold).Show(events.GetHighestLevel(eventId), ends[^1]).At(0, -62),
                Icon("key", 92).At(-BarWidth / 2 - 14, -56))
            .With(gifts);
    }
}
