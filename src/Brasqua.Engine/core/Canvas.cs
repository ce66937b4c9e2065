namespace Brasqua.Engine;

/// <summary>
/// Makes its tree interface: drawn over the world, in units of which the window holds at least 1920x1080, with the
/// origin in the middle. The node's box is the window, wherever in a scene it hangs.
/// </summary>
public sealed class Canvas(int order = 0) : Component
{
    protected override void OnAttach() => (Node.Canvas, Node.Order, Node.InLayout) = (this, order, false);
}
