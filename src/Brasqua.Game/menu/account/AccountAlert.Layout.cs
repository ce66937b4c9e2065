/*
 * Builds the dialog in which one of two saves is picked, and each save's card. Both cards are
 * toggles in one group. A click on either goes to OnClickToggle, which unlocks the continue
 * button, and OnClickContinue later reads keepCloud to learn which card is on.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class AccountAlert
{
    private static readonly TextStyle Figures = Theme.Heading with { Align = TextAlign.Left };

    private readonly ToggleGroup choices = new();
    private Toggle keepCloud = null!;
    private KitButton continueButton = null!;

    protected override Node Build()
    {
        // Made before the cards, because their click handler works on this button. It starts
        // disabled so that nobody can continue before picking a save.
        continueButton = TextButton("continue", Text("kit_continue"), OnClickContinue);
        continueButton.Interactable = false;
        return Dialog(Text("save_conflict_title"), OnClickClose,
                Paragraph(Text("save_conflict_text"), 1000),
                Row(40,
                    Choice("keep local", "save_conflict_local", "computer", localData),
                    keepCloud = Choice("keep cloud", "save_conflict_cloud", "cloud_save", remoteData)),
                Paragraph(Text("save_conflict_warning"), 1000, Theme.Small))
            .Toned(Tone.Blue)
            .Footer(continueButton)
            .Ordered(Layers.Alert);
    }

    /// <summary>
    /// Only the card's look changes here: when the toggle is shown as on, the tick pops in and the
    /// plate turns green. The level is formatted once, while gold and ruby are passed as functions
    /// that read the save when called.
    /// </summary>
    private Toggle Choice(string name, string titleKey, string picture, GameData save)
    {
        var tick = Icon("tick", 76).Anchored(Anchors.Centre, 6, 8).Hidden();
        var card = Framed("row", Insets.Sides(36, 28),
            Row(16, Plate("checkbox").Sized(70, 70).With(tick.Node), Label(Figures, Text(titleKey)).Sized(320, 60)),
            Icon($"title/loading/{picture}", 0).Sized(230, 140),
            Column(4,
                Figure("experience", Text("save_conflict_level", save.Level)),
                Figure("gold", () => Texts.Number(save.gold)),
                Figure("ruby", () => Texts.Number(save.ruby))));
        var toggle = new Toggle(_ => OnClickToggle(), choices).Named(name).Answering(card, "ui/toggle");
        toggle.Node.With(new OverlapLayout()).With(card);
        toggle.Shown += isOn =>
        {
            tick.Node.Moving(Motion.PopIn).Active = isOn;
            card.Get<Image>().Sprite = Art.Sprite(isOn ? "ui/kit/row_green" : "ui/kit/row");
        };
        return toggle;
    }

    private static Node Figure(string icon, Func<string> amount) =>
        Row(18, Icon(icon, 70), Label(Figures, amount).Sized(210, 60));
}
