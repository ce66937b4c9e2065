using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>
/// Scales a slot down when so many buttons show that it would outgrow the window less a reserve, but no further than
/// a size that stays legible: beyond that the slot's line wraps into as many even lines as it needs, side by side. In a
/// window taller than 16:9 both sizes grow as panels do (<see cref="PanelRoom.Taller"/>), for the window has more
/// room for the slot than its width lets the interface's units show.
/// </summary>
internal sealed class ShrinkToFit(Vector2 reserve, float largest = 1, Node? below = null) : Component
{
    /// <summary>The smallest scale at which a button's caption can still be read in a small window.</summary>
    public const float Smallest = 0.72f;

    protected override void Update()
    {
        // A slot beneath that has wrapped into more lines takes that much more room from this one.
        var canvas = World.View.CanvasSize;
        var (least, most) = (Smallest * PanelRoom.Taller(canvas), largest * PanelRoom.Taller(canvas));
        var room = canvas - reserve;
        if (below is { Active: true } && below.TryGet<LineLayout>() is { Lines: > 1 } under)
            room.Y -= (below.Size.Y * below.Scale.Y) * (under.Lines - 1) / under.Lines;

        var lines = 1f;
        if (Node.TryGet<LineLayout>() is { } line)
        {
            var along = room[(int)line.Axis];
            lines = MathF.Ceiling(line.Length * least / MathF.Max(along, 1));
            var count = Math.Max(1, line.Count);
            line.WrapLength = lines > 1 ? MathF.Min(along / least, line.Length / lines + line.Length / count) : 0;
        }

        // Wrapped lines stay at the smallest size, so that they take no more of the map than they must.
        var fit = room / Vector2.Max(Node.Size, Vector2.One);
        Node.Scale = new(lines > 1 ? least : Math.Clamp(MathF.Min(fit.X, fit.Y), least, most));
    }
}
