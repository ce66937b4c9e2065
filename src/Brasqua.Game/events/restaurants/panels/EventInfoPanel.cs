/*
 * Builds a dialog of three captioned steps and a paragraph, tinted in the restaurant's tone. The
 * steps read the same for each restaurant; only the paragraph's text key ends in the chapter
 * number, so a new chapter needs its own text.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>The rules of an event restaurant in three pictures.</summary>
[StaysOnBack("The rules of an event restaurant, which close by their own button.")]
public sealed class EventInfoPanel(int chapter) : UIView
{
    public override void OnHide() => Close();

    protected override void Start() => this.HoldBack();

    protected override Node Build() => Dialog(Text("event_rules_title"), OnHide,
            Row(8,
                Step(RestaurantArt.Named("cake_next"), "event_rules_play"),
                Icon("next", 70),
                Step("key", "event_rules_keys"),
                Icon("next", 70),
                Step("events/gifts/whole_party", "event_rules_box")).Staggered(),
            Paragraph(Text($"event_rules_{chapter}"), 1100))
        .Toned(EventRestaurantLook.Of(chapter).Tone)
        .Footer(TextButton("ok", Text("kit_ok"), OnHide));

    /// <summary>
    /// The copied style changes the size for this caption alone and leaves the theme's body style
    /// as it was.
    /// </summary>
    private static Node Step(string picture, string key) =>
        Well(Stack(Glow(280), Icon(picture, 190)), Label(Theme.Body with { Size = 32 }, Text(key)).Sized(290, 96));
}
