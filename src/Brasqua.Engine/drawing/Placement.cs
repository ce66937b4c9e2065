/*
 * Works out how a node appears by starting from the world's values and entering each node from the
 * root down. Of does this by recursion through the parents, while HitTest walks the tree itself
 * and calls Enter once per node.
 */
namespace Brasqua.Engine;

/// <summary>Where and how a node appears in the window, with everything it inherits. Drawing and tapping share it.</summary>
public readonly record struct Placement(
    Matrix3x2 ToWindow, float ArtScale, Vector2 Density, float Opacity, Rect Clip, int Layer, bool Greyscale, bool Interactive)
{
    /// <summary>
    /// Added to a node's Order where the art scale is 1, as on and below a canvas: Order 3 gives
    /// layer 1048579. A null Order keeps the parent's layer.
    /// </summary>
    private const int CanvasLayers = 1 << 20;

    /// <summary>From art units around the node's pivot, y up, to window pixels.</summary>
    public Matrix3x2 ArtToWindow => Matrix3x2.CreateScale(ArtScale) * ToWindow;

    public static Placement Of(Node node)
    {
        var view = World.Current.View;
        return (node.Parent is { } parent ? Of(parent) : OfWorld(view)).Enter(node, view);
    }

    internal static Placement OfWorld(View view) => new(
        view.WorldToWindow, View.WorldPerArtUnit, new(view.PixelsPerWorldUnit * View.WorldPerArtUnit),
        Opacity: 1, view.Frame, Layer: 0, Greyscale: false, Interactive: true);

    internal Placement Enter(Node node, View view)
    {
        var pose = node.Pose;
        // A canvas drops the inherited matrix, scale and density, but keeps opacity, clip and
        // flags.
        var isCanvas = node.Canvas != null;
        var artScale = isCanvas ? 1 : ArtScale;
        var inner = new Placement(
            isCanvas ? view.CanvasToWindow : node.LocalMatrix(pose, artScale) * ToWindow,
            artScale,
            isCanvas ? new(view.PixelsPerCanvasUnit) : Density * Vector2.Abs(node.Scale),
            Opacity * node.Opacity * pose.Opacity,
            Clip,
            node.Order + (artScale == 1 ? CanvasLayers : 0) ?? Layer,
            Greyscale || node.Greyscale,
            Interactive && node.Interactive);
        // The mask clips the node itself too, and nested masks only narrow the clip.
        return node.Masks ? inner with { Clip = Clip.Intersect(node.Box.Transformed(inner.ArtToWindow)) } : inner;
    }
}
