namespace Brasqua.Game.Ui;

public static class Targeting
{
    /// <summary>What is assumed of a thing that has neither a box nor a collider, in art units.</summary>
    private const float UsualSize = 180;

    /// <summary>Where a thing of the interface or the world is tapped, in another node's space.</summary>
    public static Rect AreaIn(this Node target, Node space)
    {
        var area = target.TryGet<PointerTarget>()?.Area ?? target.Box;
        if (area.IsEmpty)
            area = Rect.Around(Vector2.Zero, new(UsualSize));
        return target.AreaIn(area, space);
    }

    /// <summary>A part of a node's box, in art units, in another node's space.</summary>
    public static Rect AreaIn(this Node node, Rect area, Node space)
    {
        var world = node.WorldArea(area);
        Vector2 a = space.ToLocal(world.Min), b = space.ToLocal(world.Max);
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>A part of a node's box, in art units, in the world.</summary>
    public static Rect WorldArea(this Node node, Rect area)
    {
        var unit = node.IsOnCanvas ? 1 : View.WorldPerArtUnit;
        Vector2 a = node.ToWorld(area.Min * unit), b = node.ToWorld(area.Max * unit);
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>How much of one area another covers.</summary>
    public static float Covering(this Rect cover, Rect thing)
    {
        var overlap = cover.Intersect(thing);
        return overlap.IsEmpty ? 0 : overlap.Width * overlap.Height;
    }

    public static Rect Union(this Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
