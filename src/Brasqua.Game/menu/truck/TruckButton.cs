/*
 * Draws the truck's button in the menu and shows what IceCreamController hands it: the lock, the
 * stock, and the ready state with its caption. It reads no game data itself. The lock and the
 * ready state are kept in the nodes and in Alert, so there are no separate flags to keep in step.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>The truck in the menu, with its stock on a ribbon. It hops when a batch is ready.</summary>
public sealed class TruckButton : MenuButton
{
    private readonly Animator animator = new("goals/truck_button");
    private readonly Label iceCreamAmount = Label(Theme.Outlined(24, Color.White)).Stretched(Insets.Sides(6, 0));
    private readonly Node iceCreamRibbon = Plate("pill_dark").Sized(92, 36).Anchored(Anchors.TopLeft, 44, -4);
    private readonly Node lockLevel = Kit.Icon("lock", 60).Anchored(Anchors.TopRight, -26, -28);

    public TruckButton(Action onClick)
        : base("truck", "menu/truck/icon_1", Text("truck_button"), onClick, Tone.Teal)
    {
        Icon.Sized(112, 100).Node.With(animator);
        Face.With(iceCreamRibbon.With(iceCreamAmount.Node).Hidden(), lockLevel);
    }

    /// <summary>
    /// The padlock node is the record that the getter reads; the setter greys the icon along with
    /// it.
    /// </summary>
    public bool IsLocked { get => lockLevel.Active; set => lockLevel.Active = Icon.Node.Greyscale = value; }

    /// <summary>
    /// Setting it also reveals the ribbon, which the constructor hides. SetTextIceCream sets it
    /// only once the truck is unlocked.
    /// </summary>
    public string Stock { get => iceCreamAmount.Text; set => (iceCreamAmount.Text, iceCreamRibbon.Active) = (value, true); }

    public void Show(bool isReady, string caption)
    {
        // Compared before Alert is overwritten below. The controller calls this every second, so
        // the clip is started only when the state changes.
        if (isReady != Alert)
            animator.Play(isReady ? "Active" : "Idle");
        (Alert, Caption.Text) = (isReady, caption);
    }
}
