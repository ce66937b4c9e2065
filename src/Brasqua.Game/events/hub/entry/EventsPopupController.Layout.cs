/*
 * Builds the row of event posters, each with its title and countdown, between a ribbon and a
 * continue button. The fields keep the parts that the closing flight moves or hides, so Build must
 * run before OnClose.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class EventsPopupController
{
    private Modal overlay = null!;
    private Node goText = null!;
    private Node goContinue = null!;
    private Node[] goEvents = [];

    protected override Node Build()
    {
        // Up to three events keep the scale of 0.9; four give 2.9 / 4 = 0.725 and five 0.58, so
        // the row stays about as wide.
        var scale = MathF.Min(0.9f, 2.9f / events.Count);
        var size = EventParts.PosterSize * scale + new Vector2(0, 110);
        // Keeps the order of events, because the flight pairs buttons and items by position.
        goEvents = [.. events.Select(button => Item(button.Kind, scale))];

        // Each item stands in a place holder, so that the row lets it fly away.
        return overlay = Overlay(OnClose,
            goText = Ribbon(Text("event_now_on"), Tone.Purple).Node,
            Row(36, goEvents.Select(item => Spacer(size.X, size.Y + 30).With(item))).Staggered(),
            goContinue = TextButton("continue", Text("kit_continue"), OnClose).Node);
    }

    private static Node Item(EventKind kind, float scale)
    {
        var look = EventLook.Of(kind);
        return Column(8,
            Label(Theme.Outlined(42, Theme.Gold), look.Title).Sized(EventParts.PosterSize.X * scale, 64),
            EventParts.Poster(look, scale).With(EventCountdown.Pill(kind).Anchored(Anchors.Bottom).Node));
    }
}
