namespace Brasqua.Game.Ui;

/// <summary>
/// The parts that panels are made of; see docs/interface.md. Every part knows its size, and containers fit what they
/// hold. Null children are skipped.
/// </summary>
public static partial class Kit
{
    public static Node Row(params IEnumerable<Node?> children) => Row(Theme.Gap, children);

    public static Node Row(float gap, params IEnumerable<Node?> children) =>
        new Node("row").With(new LineLayout(Axis.Horizontal, gap)).With(children);

    public static Node Column(params IEnumerable<Node?> children) => Column(Theme.Gap, children);

    public static Node Column(float gap, params IEnumerable<Node?> children) =>
        new Node("column").With(new LineLayout(Axis.Vertical, gap)).With(children);

    public static Node Grid(int columns, params IEnumerable<Node?> children) => Grid(columns, 16, children);

    public static Node Grid(int columns, float gap, params IEnumerable<Node?> children) =>
        new Node("grid").With(new GridLayout(columns, new(gap))).With(children);

    /// <summary>Children over one another, the last in front.</summary>
    public static Node Stack(params IEnumerable<Node?> children) =>
        new Node("stack").With(new OverlapLayout()).With(children);

    /// <summary>
    /// Faces that take turns in one place, such as the buttons of each step of a delivery. Each one that shows waits
    /// a moment before it answers, so that a late tap meant for the one that went doesn't land on the one that came.
    /// </summary>
    public static Node InTurn(params IEnumerable<Node> faces)
    {
        var turns = new Turns();
        return Stack(faces.Select(face => face.With(new Turns.Turn(turns)))).With(turns);
    }

    public static Node Spacer(float width, float height) => new Node("spacer").Sized(width, height);

    public static Node Divider(float width) => Plate("divider").Sized(width, 14);

    /// <summary>A sprite of the kit's sheet. Those with slices stretch to any size.</summary>
    public static Node Plate(string id) => new Node(id).With(new Image($"ui/kit/{id}"));

    /// <summary>A column on one of the kit's stretching sprites.</summary>
    public static Node Framed(string plate, Insets padding, params IEnumerable<Node?> children) =>
        Plate(plate).With(new LineLayout(Axis.Vertical, 16) { Padding = padding }).With(children);

    /// <summary>A column in a sunken area of a card.</summary>
    public static Node Well(params IEnumerable<Node?> children) => Framed("well", Insets.Sides(30, 26), children);

    /// <summary>A column on a translucent dark ground, over a scene or a picture.</summary>
    public static Node DarkWell(params IEnumerable<Node?> children) => Framed("well_dark", Insets.Sides(36, 24), children);

    /// <summary>A column on a small cream card of its own.</summary>
    public static Node Card(params IEnumerable<Node?> children) => Framed("panel", new(32, 28, 32, 42), children);

    /// <summary>
    /// What a panel shows beside its subject, on a small card of its own at the panel's edge, never loose over the dimmed
    /// scene. The card shows only while something in <paramref name="content"/> does.
    /// </summary>
    public static Node Aside(Node content)
    {
        var card = new Image("ui/kit/panel");
        return new Node("aside").With(card).With(new AsideCard(card, content))
            .With(new LineLayout(Axis.Vertical, 0) { Padding = new(12, 14, 12, 26) }).With(content);
    }

    /// <summary>A column on a coloured card, as for an offer or a day of a calendar.</summary>
    /// <summary>What a tile's frame and lip take of its box: a badge pinned to a corner keeps inside it.</summary>
    public static readonly Insets TilePadding = new(24, 22, 24, 36);

    public static Node Tile(Tone tone, params IEnumerable<Node?> children) =>
        new Node("tile").With(new Image(Theme.Sprite("tile", tone)))
            .With(new LineLayout(Axis.Vertical, 8) { Padding = TilePadding }).With(children);

    /// <summary>
    /// One line of a list. Its <see cref="Image"/> may be changed to ui/kit/row_gold, row_green or row_blue.
    /// </summary>
    public static Node ListRow(float width, params IEnumerable<Node?> children) => Plate("row").Sized(width, 0)
        .With(new LineLayout(Axis.Horizontal, Theme.Gap) { Padding = new(24, 14, 24, 22) }).With(children);

    /// <summary>
    /// A column, grid, row or recycling list seen through a window of that size, with a thumb, and a shade at each end
    /// while more lies beyond it.
    /// </summary>
    public static ScrollView ScrollList(float width, float height, Node content, Axis axis = Axis.Vertical)
    {
        var view = new ScrollView(axis, content).Named("list").Sized(width, height).Shaded();
        view.Node.With(new ScrollThumb(view).Node);
        return view;
    }

    /// <summary>Shades each end of a scroll view while more of its content lies beyond it. Every list has it.</summary>
    public static ScrollView Shaded(this ScrollView view)
    {
        view.Node.With(new ScrollEdge(view, atEnd: false).Node, new ScrollEdge(view, atEnd: true).Node);
        return view;
    }

    /// <summary>Sets where a container's children lie in it: <c>Column(…).Aligned(Anchors.Left)</c>.</summary>
    public static Node Aligned(this Node container, Vector2 anchor) =>
        container.Set(node => node.Get<Layout>().Align = anchor);

    public static Node Padded(this Node container, Insets padding) =>
        container.Set(node => node.Get<Layout>().Padding = padding);
}
