namespace Brasqua.Game.Ui;

/// <summary>
/// What a hand or a bubble should leave in sight around the thing it points at: the words on the same panel (or, for
/// a thing of the world, on whatever lies under the pointer's layer) and the faces of the people there.
/// </summary>
public static class Sights
{
    /// <summary>Where the letters of each shown label lie, in another node's space, leaving out those within own.</summary>
    public static List<Rect> Words(Node? target, Node own, Node space)
    {
        var panel = target?.InParents<Canvas>()?.Node;
        var layer = own.InParents<Canvas>()?.Node.Order ?? int.MaxValue;
        var words = new List<Rect>();
        foreach (var label in World.FindAll<Label>())
        {
            var node = label.Node;
            if (label.Text.Length == 0 || node.Size == Vector2.Zero || node.IsWithin(own) || node.Opacity <= 0)
                continue;
            var home = node.InParents<Canvas>()?.Node;
            if (panel != null ? home != panel : home != null && home.Order >= layer)
                continue;
            words.Add(Letters(label, space));
        }

        return words;
    }

    /// <summary>The shown labels within a thing, such as a button's caption.</summary>
    public static List<Rect> Captions(Node target, Node space) =>
        [.. target.InChildren<Label>().Where(label => label.Node.ActiveInTree && label.Text.Length > 0).Select(label => Letters(label, space))];

    /// <summary>Where the faces are, in another node's space.</summary>
    public static List<Rect> Faces(Node space) => [.. World.FindAll<Face>().Select(face => face.AreaIn(space))];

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
