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
        var growth = panel.Stretch is null ? Growth(canvas, panel.Size * panel.Scale + designed.Total) : 1;

        // Laid out in the window shrunk by the growth, within the margins it was made for, then grown about the
        // window's middle: margins and all grow with it.
        var spare = canvas * (1 - 1 / growth) + designed.Total;
        var (shiftX, shiftY) = (growth * (designed.Left - designed.Right), growth * (designed.Bottom - designed.Top));
        Node.Stretch = new Insets((spare.X + shiftX) / 2, (spare.Y - shiftY) / 2, (spare.X - shiftX) / 2, (spare.Y + shiftY) / 2);
        Node.Scale = new(growth);
    }
}
