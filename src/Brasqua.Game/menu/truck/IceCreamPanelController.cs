/*
 * Shows a help dialog of three steps in a row, with arrows between them. IceCreamController keeps
 * one instance, opens it from its help button and, when it is asked to hide while this is open,
 * hides this first. The dialog's own close handler and the ok button both end in OnHide.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>Explains what the truck is for. The truck's panel passes the back key on to it.</summary>
[StaysOnBack("The truck's panel under it passes the back key on to it.")]
public sealed class IceCreamPanelController : UIView
{
    public override void OnShow() => Open();

    /// <summary>
    /// The truck's panel keeps this view in a readonly field, so it must be able to open again
    /// after hiding.
    /// </summary>
    public override void OnHide() => Hide();

    protected override Node Build() => Dialog(Text("truck_help_title"), OnHide, Row(12,
            Step("menu/truck/icon_2", "truck_help_make"),
            Icon("menu/truck/arrow", 70),
            Step("menu/truck/freezer", "truck_help_store"),
            Icon("menu/truck/arrow", 70),
            Step("ice_cream", "truck_help_use")))
        .Toned(Tone.Blue)
        .Footer(TextButton("ok", Text("kit_ok"), OnHide).Node);

    private static Node Step(string icon, string textKey) =>
        Well(Icon(icon, 220), Label(Theme.Body with { Size = 32 }, Text(textKey)).Sized(330, 170));
}
