using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

public abstract partial class ResultPanel
{
    /// <summary>How far right of the middle the card stands, to leave the chef her corner.</summary>
    protected const float CardX = 120;

    protected readonly Rig chef = new("mascot/chef");

    /// <summary>Astride the card's lower edge.</summary>
    protected readonly Node buttons = Row(36).Anchored(Anchors.Bottom, 0, 28);

    private Node endPanelFrame = null!;

    /// <summary>The card, for the given size, with a ribbon on its upper edge and the buttons on its lower one.</summary>
    protected Node Frame(Func<string> title, Tone tone, Vector2 size, float y, params IEnumerable<Node?> parts) =>
        endPanelFrame = Plate("card").Sized(size).At(CardX, y).Hidden().With(
            Plate("garnish").Anchored(Anchors.TopLeft, 30, -30),
            Column(20, parts).At(0, 10),
            Ribbon(title, tone, 820).Anchored(Anchors.Top, 0, -6),
            buttons);

    /// <summary>The whole window: the parts, back to front, with the chef among them on the left.</summary>
    protected Node Scenery(Node? backdrop, params IEnumerable<Node?> parts)
    {
        var screen = FullScreen([backdrop, chef.Scaled(1.08f).Anchored(Anchors.Bottom, -660, -700), .. parts]);
        screen.Dimming.Color = Theme.Dim.WithAlpha(0.82f);
        screen.Sounds.openSevice = null;
        return screen;
    }

    protected void ShowFrame() => PopIn(endPanelFrame);

    /// <summary>Brings on a part that was hidden, or that has kept its place unseen.</summary>
    protected static void PopIn(Node part, string? sound = null)
    {
        (part.Active, part.Opacity) = (true, 1);
        part.Moving(Motion.PopIn);
        if (sound != null)
            Sfx.Play(sound);
    }
}
