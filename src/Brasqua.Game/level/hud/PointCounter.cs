/*
 * Shows a running point total beside an icon, which pulses with a sound at each Show. The node
 * starts hidden, and Show leaves its visibility alone.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

/// <summary>The points that this run has earned for a live event.</summary>
public sealed class PointCounter : Component
{
    private readonly Label points = Label(Theme.Caption, "0");

    public PointCounter(string icon)
    {
        // Wrapped by Animated because Show later plays a pulse on it.
        Icon = LevelClips.Animated(Kit.Icon(icon, 56));
        Node.Sized(130, 56).Hidden().With(
            Plate("pill_dark").Stretched(new(14, 4, 0, 4)),
            Icon.Anchored(Anchors.Left, 26),
            points.Stretched(new(54, 4, 12, 4)));
    }

    public Node Icon { get; }

    public void Show(int total)
    {
        points.Text = $"{total}";
        LevelClips.Pulse(Icon);
        Sfx.Play("level/point");
    }
}
