namespace Brasqua.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout(Axis axis, float gap = 0) : Layout
{
    public float Gap { get; set; } = gap;

    protected override Vector2 Measure(List<Node> items)
    {
        var sum = new Vector2(Gap * Math.Max(0, items.Count - 1));
        var largest = Vector2.Zero;
        foreach (var item in items)
            (sum, largest) = (sum + item.Size, Vector2.Max(largest, item.Size));
        return axis == Axis.Horizontal ? new(sum.X, largest.Y) : new(largest.X, sum.Y);
    }

    protected override void Place(List<Node> items, Rect area)
    {
        var along = 0f;
        foreach (var item in items)
        {
            var size = item.Size;
            var aligned = area.Min + (area.Size - size) * Align + size / 2;
            Put(item, axis == Axis.Horizontal
                ? aligned with { X = area.Min.X + along + size.X / 2 }
                : aligned with { Y = area.Max.Y - along - size.Y / 2 });
            along += size[(int)axis] + Gap;
        }
    }
}
