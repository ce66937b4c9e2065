namespace Brasqua.Tools;

/// <summary>Boxes set left to right in rows. They keep their order, so that a sheet reads like its file.</summary>
public sealed record Shelves(IReadOnlyList<Vector2> Corners, Vector2 Size)
{
    public static Shelves Pack(IEnumerable<Vector2> sizes, float width, float gap)
    {
        var corners = new List<Vector2>();
        var next = new Vector2(gap);
        var extent = next;
        foreach (var size in sizes)
        {
            if (next.X > gap && next.X + size.X + gap > width)
                next = new(gap, extent.Y);
            corners.Add(next);
            extent = Vector2.Max(extent, next + size + new Vector2(gap));
            next.X += size.X + gap;
        }

        return new(corners, extent);
    }
}
