namespace Brasqua.Game.Ui;

/// <summary>An icon and its value on a cream pill, with a plus at its end where more can be had.</summary>
public sealed class HudPill : Component
{
    public HudPill(string icon, float width, Action? onPlus)
    {
        Icon = Kit.Icon(icon, 104).Anchored(Anchors.Left, 44, 2);
        Label = new Label(Theme.Number).Stretched(new(98, 8, onPlus is null ? 26 : 80, 14));
        Plus = onPlus is null ? null : Kit.RoundButton("plus", "plus", onPlus, Tone.Green).Sized(80, 80)
            .Anchored(Anchors.Right, -42, 2);
        Node.Named(icon).Sized(width, 84).With(Kit.Plate("pill").Stretched(new(Left: 24)), Icon, Label, Plus);
    }

    /// <summary>Where flying coins land.</summary>
    public Image Icon { get; }

    public Label Label { get; }
    public KitButton? Plus { get; }
}
