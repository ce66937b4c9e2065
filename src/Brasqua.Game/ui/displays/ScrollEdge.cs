namespace Brasqua.Game.Ui;

/// <summary>
/// A soft shade along one end of a scroll view, there only while more of the content lies beyond that end, so that
/// rows cut by the window read as going on rather than sliding under whatever stands beside the list.
/// </summary>
public sealed class ScrollEdge(ScrollView view, bool atEnd) : Component
{
    /// <summary>How deep the shade reaches into the list, and how far one scrolls before it is fully there.</summary>
    public const float Depth = 28;

    private readonly Image image = new("ui/kit/edge") { Fit = ImageFit.Stretch };

    /// <summary>How much of the content lies beyond this end.</summary>
    public float Beyond => atEnd ? view.MaxOffset - view.Offset : view.Offset;

    protected override void OnAttach()
    {
        var side = (view.Axis, atEnd) switch
        {
            (Axis.Vertical, false) => Anchors.Top,
            (Axis.Vertical, true) => Anchors.Bottom,
            (_, false) => Anchors.Left,
            _ => Anchors.Right,
        };
        // The sprite is dark at its top; it is turned so that its dark side lies on the cut.
        var turn = (view.Axis, atEnd) switch
        {
            (Axis.Vertical, false) => 0,
            (Axis.Vertical, true) => 180,
            (_, false) => 270,
            _ => 90,
        };
        Node.Named(atEnd ? "edge_end" : "edge_start").With(image).Anchored(side).Rotated(turn);
        Node.InLayout = false;
        Node.Opacity = 0;
    }

    protected override void Update()
    {
        Node.Opacity = Math.Clamp(Beyond / Depth, 0, 1);
        var across = view.Node.Size[1 - (int)view.Axis];
        Node.Size = new(across, Depth);
        var inwards = atEnd ? -Depth / 2 : Depth / 2;
        Node.Position = view.Axis == Axis.Vertical ? new(0, -inwards) : new(inwards, 0);
    }
}
