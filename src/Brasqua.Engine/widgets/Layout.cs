namespace Brasqua.Engine;

/// <summary>
/// Places its node's active children, by their boxes, at the end of each frame that changed any. Where the node has no
/// width or no height, the layout keeps that one fitted to the children.
/// </summary>
public abstract class Layout : Component
{
    private readonly List<Node> items = [];
    private bool fitsWidth;
    private bool fitsHeight;

    public Insets Padding { get; set; }

    /// <summary>Where the children lie when there is room to spare; one of <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; set; } = Anchors.Centre;

    /// <summary>Arranges a tree from its leaves up, so that every parent knows its children's sizes.</summary>
    /// <param name="holders">What <see cref="ActiveIndex.MarkHolders"/> gave: subtrees without a layout are passed by.</param>
    internal static void Arrange(Node node, long holders)
    {
        if (!node.Active || node.LayoutsMark < holders)
            return;
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
            Arrange(children[i], holders);
        node.Layout?.Arrange();
    }

    /// <summary>Puts the middle of an item's box on a point of the parent's space.</summary>
    protected static void Put(Node item, Vector2 centre) =>
        item.LayoutSlot = centre - item.Box.Centre - item.Parent!.Box.At(item.Anchor);

    protected override void OnCreate()
    {
        if (Node.Stretch is null)
            (fitsWidth, fitsHeight) = (Node.Size.X == 0, Node.Size.Y == 0);
    }

    protected abstract Vector2 Measure(List<Node> items);

    /// <summary>Places the items in an area of the measured size.</summary>
    protected abstract void Place(List<Node> items, Rect area);

    private void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, InLayout: true } child)
                items.Add(child);
        }

        var needed = Measure(items);
        var fitted = needed + Padding.Total;
        if (fitsWidth || fitsHeight)
            Node.Size = new(fitsWidth ? fitted.X : Node.Size.X, fitsHeight ? fitted.Y : Node.Size.Y);

        var corner = Node.Box.Min + new Vector2(Padding.Left, Padding.Bottom) + (Node.Size - fitted) * Align;
        Place(items, new(corner, corner + needed));
    }
}
