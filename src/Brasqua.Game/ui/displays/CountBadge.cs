/*
 * A label on a toned image whose Count setter writes the text and switches the whole node on or
 * off.
 */
namespace Brasqua.Game.Ui;

/// <summary>A small number on the corner of something. It hides at zero.</summary>
public sealed class CountBadge : Component
{
    private const int Most = 99;

    private readonly Label label;

    public CountBadge(int count, Tone tone)
    {
        label = new(Theme.Caption.On(tone) with { OutlineWidth = 3, Shadow = 0 });
        Node.Named("badge").Sized(0, 58).With(new Image(Theme.Sprite("badge", tone)))
            .With(new OverlapLayout { Padding = Insets.Sides(12, 0) }).With(Kit.Spacer(36, 1), label);
        Count = count;
    }

    public int Count
    {
        get;
        // 99 shows as "99", 100 as "99+"; zero or less deactivates the node, yet Count keeps the
        // value given.
        set => (field, label.Text, Node.Active) = (value, value > Most ? $"{Most}+" : $"{value}", value > 0);
    }
}
