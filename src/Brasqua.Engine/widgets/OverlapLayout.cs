namespace Brasqua.Engine;

/// <summary>Lays children over one another, in a box that holds the largest.</summary>
public sealed class OverlapLayout : Layout
{
    protected override Vector2 Measure(List<Node> items)
    {
        var largest = Vector2.Zero;
        foreach (var item in items)
            largest = Vector2.Max(largest, item.Size);
        return largest;
    }

    protected override void Place(List<Node> items, Rect area)
    {
        foreach (var item in items)
            Put(item, area.Min + (area.Size - item.Size) * Align + item.Size / 2);
    }
}
