namespace Brasqua.Game.Ui;

/// <summary>
/// What a hand or a bubble should leave in sight around the thing it points at: every word that the player can read
/// and the faces of the people there.
/// </summary>
public static class Sights
{
    /// <summary>
    /// Where the letters of every label that the player can read lie, in another node's space: on every layer under
    /// own's, dimmed or not, and on own's, but for those within own, those that a panel's card in front of them hides
    /// and the parts of a list that are scrolled away.
    /// </summary>
    public static List<Rect> Shown(Node own, Node space)
    {
        var layer = Layer(own);
        var cards = World.FindAll<Modal>().Where(modal => modal.Panel.ActiveInTree && Layer(modal.Node) < layer)
            .Select(modal => (Layer: Layer(modal.Node), Area: modal.Panel.AreaIn(modal.Panel.Box, space))).ToList();
        var words = new List<Rect>();
        foreach (var label in World.FindAll<Label>())
        {
            var node = label.Node;
            if (label.Text.Length == 0 || node.Size == Vector2.Zero || node.IsWithin(own) || !Visible(node) || Layer(node) > layer)
                continue;
            var letters = Letters(label, space);
            if (cards.Exists(card => card.Layer > Layer(node) && Holds(card.Area, letters)))
                continue;
            if (node.InParents<ScrollView>() is { } list)
                letters = letters.Intersect(list.Node.AreaIn(list.Node.Box, space));
            if (!letters.IsEmpty)
                words.Add(letters);
        }

        return words;
    }

    /// <summary>
    /// The buttons of the interface that the player sees under own: on every layer above the scene's own (the map's
    /// buildings, which a passing note or a tooltip may lie over) up to own's, but for those within own.
    /// </summary>
    public static IEnumerable<Button> Buttons(Node own)
    {
        var layer = Layer(own);
        foreach (var button in World.FindAll<Button>())
        {
            var node = button.Node;
            if (!node.IsWithin(own) && Layer(node) is > Layers.Backdrop and var on && on <= layer && Visible(node, 0.01f))
                yield return button;
        }
    }

    /// <summary>The shown labels within a thing, such as a button's caption.</summary>
    public static List<Rect> Captions(Node target, Node space) =>
        [.. target.InChildren<Label>().Where(label => label.Node.ActiveInTree && label.Text.Length > 0).Select(label => Letters(label, space))];

    /// <summary>
    /// Where a figure is drawn, in another node's space: each shown part of every rig within it, as it is posed now, and
    /// not the room that holds them.
    /// </summary>
    public static List<Rect> Figure(Node figure, Node space) =>
    [
        .. from rig in figure.InChildren<Rig>()
           where rig.Node.ActiveInTree
           from area in rig.ShownAreas()
           select rig.Node.AreaIn(area, space),
    ];

    /// <summary>Where the faces are, in another node's space.</summary>
    public static List<Rect> Faces(Node space) => [.. World.FindAll<Face>().Select(face => face.AreaIn(space))];

    private static int Layer(Node node) => node.InParents<Canvas>()?.Node.Order ?? int.MinValue;

    private static bool Visible(Node node, float faintest = 0)
    {
        for (var each = node; each != null; each = each.Parent)
        {
            if (each.Opacity <= faintest)
                return false;
        }

        return true;
    }

    private static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X && inner.Max.X <= outer.Max.X && inner.Min.Y >= outer.Min.Y && inner.Max.Y <= outer.Max.Y;

    /// <summary>A label's box, narrowed to the letters where they are shorter than it.</summary>
    public static Rect Letters(Label label, Node space)
    {
        var box = label.Node.Box;
        var needed = TextMetrics.Estimate(label.Text, label.Style, box.Width);
        var size = Vector2.Min(needed, box.Size);
        var left = label.Style.Align switch
        {
            TextAlign.Left => box.Min.X,
            TextAlign.Right => box.Max.X - size.X,
            _ => box.Centre.X - size.X / 2,
        };
        var letters = new Rect(new(left, box.Centre.Y - size.Y / 2), new(left + size.X, box.Centre.Y + size.Y / 2));
        return label.Node.AreaIn(letters, space);
    }
}
