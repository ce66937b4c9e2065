namespace Brasqua.Game.Ui;

/// <summary>
/// A soft shade along one end of a scroll view, there only while more of the content lies beyond that end, so that
/// rows cut by the window read as going on rather than sliding under whatever stands beside the list.
/// </summary>
public sealed class ScrollEdge(ScrollView view, bool atEnd) : Component
{
    /// <summary>How deep the shade reaches into a list of small rows, and how far one scrolls before it is fully there.</summary>
    public const float Depth = 28;

    /// <summary>Along larger cards the shade reaches a quarter of a card, up to this.</summary>
    public const float Deepest = 80;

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
        var (along, across) = ((int)view.Axis, view.Node.Size[1 - (int)view.Axis]);

        // A shade a quarter of a card deep reads as the card going on; a thin one along a wide card, as a stripe.
        var items = view.Content.Children;
        var longest = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Active && items[i].InLayout)
                longest = MathF.Max(longest, items[i].Size[along] * MathF.Abs(items[i].Scale[along]));
        }

        var depth = Math.Clamp(longest / 4, Depth, Deepest);
        Node.Size = new(across, depth);
        var inwards = atEnd ? -depth / 2 : depth / 2;
        Node.Position = view.Axis == Axis.Vertical ? new(0, -inwards) : new(inwards, 0);
    }
}
