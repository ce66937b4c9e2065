namespace Brasqua.Game.Ui;

public static partial class Kit
{
    /// <summary>
    /// A card over the dimmed scene, its parts in a column. Without <paramref name="onClose"/> it has no cross.
    /// </summary>
    public static DialogBox Dialog(Func<string> title, Action? onClose, params IEnumerable<Node?> parts) =>
        new(title, onClose, Column(parts));

    /// <summary>
    /// A column straight on the dimmed scene, for moments of reward. A tap anywhere ("continue") calls back.
    /// </summary>
    public static Modal Overlay(Action? onTap, params IEnumerable<Node?> parts)
    {
        var overlay = new Modal(Column(36, parts));
        overlay.Dimming.Color = Theme.Dim.WithAlpha(0.85f);
        if (onTap != null)
            overlay.Dimming.Node.Add(TapArea("continue", onTap).Node);
        return overlay;
    }

    /// <summary>A panel that fills the window. Its parts anchor themselves to the window's edges.</summary>
    public static Modal FullScreen(params IEnumerable<Node?> parts) => new(new Node("screen").Stretched().With(parts));

    /// <summary>A spinner that blocks everything for as long as it is active.</summary>
    public static Modal BusyOverlay(Func<string>? text = null)
    {
        var busy = new Modal(Column(Spinner(), text is null ? null : Paragraph(text, 900, Theme.Light)));
        (busy.Sounds.openSevice, busy.Sounds.closeSevice) = (null, null);
        return busy.Named("busy").Ordered(Layers.Busy);
    }

    public static RibbonView Ribbon(Func<string> text, Tone tone = Tone.Red, float width = 760) => new(text, tone, width);

    /// <summary>The breathing line at the foot of an <see cref="Overlay"/>.</summary>
    public static Label TapToContinue() => Label(Theme.Light, Text("kit_tap_to_continue")).Moving(Motion.Pulse);
}
