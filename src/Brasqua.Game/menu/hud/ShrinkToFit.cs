using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>
/// Scales a slot down when so many buttons show that it would outgrow the window less a reserve, but no further than
/// a size that stays legible: beyond that the slot's line wraps into as many even lines as it needs, side by side. In a
/// window taller than 16:9 a slot of one line grows as panels do (<see cref="PanelRoom.Taller"/>) as far as its room
/// allows, for the window has more room for it than its width lets the interface's units show; and the legible size
/// grows with it, for there each unit takes fewer of the window's pixels.
/// </summary>
internal sealed class ShrinkToFit(Vector2 reserve, float largest = 1, Node? below = null) : Component
{
    /// <summary>The smallest scale at which a button's caption can still be read in a small 16:9 window.</summary>
    public const float Smallest = 0.72f;

    /// <summary>
    /// The largest scale that a slot grows to in a taller window: so far that a crowded slot, wrapped at
    /// <see cref="Smallest"/>, keeps well over half the size its buttons had before, rather than jumping from large to
    /// small as a feature comes.
    /// </summary>
    private const float MostGrowth = 1.15f;

    /// <summary>How many lines a slot wraps into at the size that grows with a taller window, at most.</summary>
    private const int MostLinesAtLeast = 2;

    protected override void Update()
    {
        var canvas = World.View.CanvasSize;
        var line = Node.TryGet<LineLayout>();
        var taller = PanelRoom.Taller(canvas);
        var most = MathF.Min(largest * taller, MathF.Max(largest, MostGrowth));

        // A taller window shows the same units in fewer pixels: there the least scale grows with it, so that a
        // caption keeps the size it reads at in a 16:9 window of the same height.
        var least = Smallest * taller;
        var room = canvas - reserve;

        // A slot beneath that has wrapped into more lines takes that much more room from this one, and so does what
        // its line grew by in a taller window.
        if (below is { Active: true } && below.TryGet<LineLayout>() is { } under)
        {
            var oneLine = below.Size.Y * below.Scale.Y / Math.Max(1, under.Lines);
            room.Y -= oneLine * (under.Lines - 1) + oneLine * (1 - 1 / taller);
        }

        var lines = 1f;
        if (line != null)
        {
            var along = room[(int)line.Axis];
            lines = MathF.Ceiling(line.Length * least / MathF.Max(along, 1));

            // The map leaves room beside its restaurants for two lines at that size; a crowd that needs more takes
            // the smallest size instead, which leaves every restaurant within reach.
            if (lines > MostLinesAtLeast)
                (least, lines) = (Smallest, MathF.Ceiling(line.Length * Smallest / MathF.Max(along, 1)));

            var count = Math.Max(1, line.Count);
            line.WrapLength = lines > 1 ? MathF.Min(along / least, line.Length / lines + line.Length / count) : 0;
        }

        // Wrapped lines stay at the least size, so that they take no more of the map than they must, in a taller
        // window too: only a slot of one line grows there.
        var fit = room / Vector2.Max(Node.Size, Vector2.One);
        Node.Scale = new(lines > 1 ? least : Math.Clamp(MathF.Min(fit.X, fit.Y), least, most));
    }
}
