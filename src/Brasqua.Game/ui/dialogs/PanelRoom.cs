namespace Brasqua.Game.Ui;

/// <summary>
/// Lets a panel take the room of a window taller than 16:9, where the interface fits the window's width and a panel
/// made for 1080 units of height would leave a band above and below it while its words shrink with the width. The
/// panel grows as a whole, by up to the height the window gives beyond 1080 units, as far as it still fits the window
/// with its margins; at 16:9 and wider nothing moves. Drawing and taps go through the same scale.
/// </summary>
public sealed class PanelRoom(Node panel) : Component
{
    /// <summary>What a panel leaves free around it at 16:9, for its ribbon above and its footer below.</summary>
    public static readonly Vector2 Margins = new(80, 120);

    /// <summary>
    /// How much larger the interface may be drawn in a canvas of that size: by the height it has beyond 1080 units, so
    /// 1 at 16:9 and wider. Whatever grows by it still keeps inside the window.
    /// </summary>
    public static float Taller(Vector2 canvas) => MathF.Max(1, canvas.Y / View.DesignSize.Y);

    /// <summary>The margins that the panel was laid out in at 16:9, such as a raise off the counter below it.</summary>
    private Insets designed;

    private readonly Stack<Node> drawn = new();

    /// <summary>How much larger a panel of that size, at that scale, is drawn in a canvas of that size.</summary>
    public static float Growth(Vector2 canvas, Vector2 panelSize)
    {
        var fit = canvas / (panelSize + Margins);
        return Math.Clamp(MathF.Min(fit.X, fit.Y), 1, Taller(canvas));
    }

    protected override void Start()
    {
        designed = Node.Stretch ?? default;
        Update();
    }

    protected override void Update()
    {
        var canvas = World.View.CanvasSize;
        // A panel that fills the window anchors its parts to the window's edges, and is laid out for it as it is.
        var growth = panel.Stretch is null && Taller(canvas) > 1 ? Growth(canvas, Reach() * panel.Scale + designed.Total) : 1;

        // Laid out in the window shrunk by the growth, within the margins it was made for, then grown about the
        // window's middle: margins and all grow with it.
        var spare = canvas * (1 - 1 / growth) + designed.Total;
        var (shiftX, shiftY) = (growth * (designed.Left - designed.Right), growth * (designed.Bottom - designed.Top));
        Node.Stretch = new Insets((spare.X + shiftX) / 2, (spare.Y - shiftY) / 2, (spare.X - shiftX) / 2, (spare.Y + shiftY) / 2);
        Node.Scale = new(growth);
    }

    /// <summary>
    /// The size of what the panel draws, about its middle, where it grows from: its box, and whatever hangs beyond it
    /// (the tabs at its side, a ribbon, a cross), so that all of it keeps inside the window as it grows. What a mask or
    /// a list's window cuts counts as the mask's box, and a soft light behind the panel's subject not at all.
    /// </summary>
    private Vector2 Reach()
    {
        var middle = panel.Box.Centre;
        var (least, most) = (panel.Box.Min, panel.Box.Max);
        drawn.Clear();
        drawn.Push(panel);
        while (drawn.TryPop(out var node))
        {
            if (!node.ActiveInTree || Has<Light>(node))
                continue;
            if ((node.Masks || Has<IGraphic>(node)) && !node.Box.IsEmpty)
            {
                var box = node.BoxIn(panel);
                (least, most) = (Vector2.Min(least, box.Min), Vector2.Max(most, box.Max));
            }

            if (!node.Masks)
            {
                foreach (var child in node.Children)
                    drawn.Push(child);
            }
        }

        return 2 * Vector2.Max(middle - least, most - middle);
    }

    private static bool Has<T>(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is T)
                return true;
        }

        return false;
    }
}
