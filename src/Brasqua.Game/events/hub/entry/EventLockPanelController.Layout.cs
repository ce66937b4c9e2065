/*
 * Builds the notice for an event that is still locked: its poster under a padlock, its pitch, and
 * the level and restaurant that open it. These two come from the event's gate, so the text follows
 * the rule that the hub checks.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class EventLockPanelController
{
    protected override Node Build()
    {
        var (look, gate) = (EventLook.Of(kind), EventGate.Of(kind));
        var restaurant = Texts.Get($"res_name_{gate.Restaurant}");
        return Dialog(look.Title, OnClose, Row(40,
                EventParts.Poster(look, 0.72f).With(Icon("lock", 150).Anchored(Anchors.BottomRight, -30, 44).Node),
                Column(
                    Label(Theme.Heading with { Wrap = true }, look.Pitch).Sized(560, 190),
                    Well(Label(Theme.Body, Text("event_locked", gate.Level, restaurant)).Sized(500, 140)))))
            .Toned(look.Tone)
            .Footer(TextButton("ok", Text("kit_ok"), OnClose));
    }
}
