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
        var unit = target.IsOnCanvas ? 1 : View.WorldPerArtUnit;
        Vector2 a = space.ToLocal(target.ToWorld(area.Min * unit)), b = space.ToLocal(target.ToWorld(area.Max * unit));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
