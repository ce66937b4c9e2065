namespace Brasqua.Engine;

/// <summary>Finds the target that is drawn on top at a window pixel.</summary>
internal struct HitTest(View view, Vector2 pixel, long holders)
{
    private int layer = int.MinValue;

    public PointerTarget? Target { get; private set; }

    /// <summary>False when the target only swallows the pointer because its tree is switched off.</summary>
    public bool Interactive { get; private set; }

    public static HitTest Run(World world, Vector2 pixel)
    {
        // Only the way down to a target can hold the answer, and most of a scene is art that takes no taps.
        var test = new HitTest(world.View, pixel, world.Index.MarkHolders<PointerTarget>(static node => ref node.TargetsMark));
        var root = Placement.OfWorld(world.View);
        for (var i = 0; i < world.Scenes.Loaded.Count; i++)
        {
            if (!world.Scenes.Loaded[i].IsCovered)
                test.Visit(world.Scenes.Loaded[i].Root, root);
        }
        return test;
    }

    private void Visit(Node node, in Placement outer)
    {
        if (!node.Active || node.TargetsMark < holders)
            return;
        var inner = outer.Enter(node, view);
        if (!inner.Clip.Contains(pixel))
            return;

        var components = node.ComponentList;
        for (var i = 0; i < components.Count && inner.Layer >= layer; i++)
        {
            if (components[i] is PointerTarget { IsRunning: true } target
                && Matrix3x2.Invert(inner.ArtToWindow, out var toArt)
                && target.Contains(Vector2.Transform(pixel, toArt)))
            {
                (Target, Interactive, layer) = (target, inner.Interactive, inner.Layer);
            }
        }

        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], inner);
    }
}
