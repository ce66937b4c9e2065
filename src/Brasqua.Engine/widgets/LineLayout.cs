namespace Brasqua.Engine;

/// <summary>
/// A row from left to right, or a column from top to bottom. Given a length to wrap at, it goes on in another line
/// beside the first: columns to the right, rows below.
/// </summary>
public sealed class LineLayout(Axis axis, float gap = 0) : Layout
{
    private int lines = 1;

    public float Gap { get; set; } = gap;

    public Axis Axis => axis;

    /// <summary>How long a line may grow before the next item starts another; 0 for one line however long.</summary>
    public float WrapLength
    {
        get;
        set
        {
            // A new length moves the items as surely as a new item does.
            if (field != value && World is { } world)
                world.LayoutStale = true;
            field = value;
        }
    }

    /// <summary>What the items would take in one line, along it, as last measured.</summary>
    public float Length { get; private set; }

    /// <summary>How many items were laid out, and in how many lines, as last measured.</summary>
    public int Count { get; private set; }

    public int Lines => lines;

    protected override Vector2 Measure(List<Node> items)
    {
        int a = (int)axis, c = 1 - a;
        float longest = 0, across = 0, along = 0, thickness = 0, length = 0;
        lines = 1;
        for (var i = 0; i < items.Count; i++)
        {
            var size = items[i].Size;
            length += size[a] + (i > 0 ? Gap : 0);
            if (along > 0 && Breaks(along, size[a]))
                (longest, across, along, thickness, lines) = (MathF.Max(longest, along - Gap), across + thickness + Gap, 0, 0, lines + 1);
            (along, thickness) = (along + size[a] + Gap, MathF.Max(thickness, size[c]));
        }

        (Length, Count) = (length, items.Count);
        (longest, across) = (MathF.Max(longest, along - Gap), across + thickness);
        var measured = axis == Axis.Horizontal ? new Vector2(longest, across) : new(across, longest);
        return Vector2.Max(Vector2.Zero, measured);
    }

    protected override void Place(List<Node> items, Rect area)
    {
        var a = (int)axis;
        float along = 0, across = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var size = item.Size;
            if (along > 0 && Breaks(along, size[a]))
                (along, across) = (0, across + Thickness(items, i - 1) + Gap);

            // One line lies across the whole area; more lie side by side, each as thick as its thickest item.
            var band = lines == 1 ? area : Band(area, across, Thickness(items, i));
            var aligned = band.Min + (band.Size - size) * Align + size / 2;
            Put(item, axis == Axis.Horizontal
                ? aligned with { X = area.Min.X + along + size.X / 2 }
                : aligned with { Y = area.Max.Y - along - size.Y / 2 });
            along += size[a] + Gap;
        }
    }

    private bool Breaks(float along, float next) => WrapLength > 0 && along + next > WrapLength;

    /// <summary>The thickness of the line that the item at that index is on.</summary>
    private float Thickness(List<Node> items, int index)
    {
        int a = (int)axis, c = 1 - a;
        var (start, along) = (0, 0f);
        for (var i = 0; i <= index; i++)
        {
            if (along > 0 && Breaks(along, items[i].Size[a]))
                (start, along) = (i, 0);
            along += items[i].Size[a] + Gap;
        }

        var thickness = 0f;
        along = 0;
        for (var i = start; i < items.Count; i++)
        {
            if (i > start && Breaks(along, items[i].Size[a]))
                break;
            (along, thickness) = (along + items[i].Size[a] + Gap, MathF.Max(thickness, items[i].Size[c]));
        }

        return thickness;
    }

    private Rect Band(Rect area, float across, float thickness) => axis == Axis.Horizontal
        ? new(new(area.Min.X, area.Max.Y - across - thickness), new(area.Max.X, area.Max.Y - across))
        : new(new(area.Min.X + across, area.Min.Y), new(area.Min.X + across + thickness, area.Max.Y));
}
