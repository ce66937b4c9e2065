namespace Brasqua.Game.Ui;

/// <summary>
/// Takes over the window: it dims the scene, swallows the pointer, and springs in over the others of its layer
/// whenever it is activated. Its layer is its node's order, <see cref="Layers.Panel"/> unless that is changed. In a
/// window taller than 16:9 what springs in grows into the height it is given (<see cref="PanelRoom"/>).
/// </summary>
public class Modal : Component
{
    public const float CloseSeconds = 0.2f;

    /// <summary>Leaves room for what a panel orders above its own content.</summary>
    private const int OrderStep = 10;

    private const float RestackSeconds = 0.15f;

    private readonly Animator animator = new("ui/modal");
    private readonly Node body;
    private int layer;
    private Tween? hiding;
    private Color shade;
    private float shown = 1;

    /// <param name="content">What springs in, in the middle of the window.</param>
    public Modal(Node content)
    {
        body = content;
        Node.Named("modal").With(new Canvas(Layers.Panel)).With(animator).With(Sounds).With(
            Dimming.Named("modal backdrop").Stretched().Node.With(new PointerTarget()),
            new Node("modal content").Stretched().With(new PanelRoom(content)).With(content));
    }

    public ColorFill Dimming { get; } = new(Theme.Dim);

    /// <summary>What springs in: the panel itself, the card that hides what lies under it where the dimming only shades.</summary>
    public Node Panel => body;

    public AudioOpenCloseSevice Sounds { get; } = new();

    /// <summary>
    /// True while a dimming modal of the same layer lies over this one. A covered dialog steps out of sight, so that
    /// its cross, ribbon and buttons don't peek out around the one above, and it leaves the dimming to that one.
    /// </summary>
    public bool Covered { get; private set; }

    /// <summary>Whether this modal steps out of sight while another one lies over it, as dialogs do.</summary>
    public bool HidesWhenCovered { get; set; }

    /// <summary>For a second dialog inside a panel. A panel of the panel stack shows and hides its own.</summary>
    public void Show()
    {
        if (hiding != null)
            Node.Active = false;
        Node.Active = true;
    }

    /// <summary>Plays "Disappear", deaf to input, then deactivates the node and calls back.</summary>
    public void Hide(Action? then = null)
    {
        if (hiding != null)
            return;
        Disappear();
        hiding = Node.Tween().InRealTime().Delay(CloseSeconds).Call(() =>
        {
            (hiding, Node.Active) = (null, false);
            then?.Invoke();
        });
    }

    internal void Disappear()
    {
        if (!IsRunning || !Node.Interactive)
            return;
        Node.Interactive = false;
        animator.Play("Disappear");
        Sounds.CloseSeviceAudio();
        Restack();
    }

    protected override void OnCreate() => layer = Node.Order ?? Layers.Panel;

    protected override void OnEnable()
    {
        hiding?.Stop();
        hiding = null;
        Node.Order = World.FindAll<Modal>()
            .Where(other => other != this && other.IsRunning && other.layer / Layers.Depth == layer / Layers.Depth)
            .Select(other => other.Node.Order + OrderStep).Append(layer).Max();
        Node.Interactive = true;
        animator.Play("Appear");
        Sounds.OpenSeviceAudio();
        Restack();
    }

    protected override void OnDisable() => Restack();

    private static void Restack()
    {
        var all = World.FindAll<Modal>();
        foreach (var modal in all)
            modal.SetCovered(modal.HidesWhenCovered && modal.IsRunning && all.Any(modal.LiesUnder));
    }

    private bool LiesUnder(Modal other) =>
        other != this && other.IsRunning && other.Node.Interactive && other.Dimming.Color.A > 0
        && Covering(other.layer) && other.Node.Order > Node.Order
        && !Within(other.Node, Node) && !Within(Node, other.Node);

    /// <summary>Panels and alerts take the stage; hints, tooltips and spinners speak over what stays in sight.</summary>
    private static bool Covering(int layer) => layer is >= Layers.Restaurant and < Layers.Flight or >= Layers.Alert and < Layers.Busy;

    private static bool Within(Node node, Node ancestor) =>
        node.Parent is { } parent && (parent == ancestor || Within(parent, ancestor));

    private void SetCovered(bool covered)
    {
        if (covered == Covered)
            return;
        if (covered)
            shade = Dimming.Color;
        Covered = covered;
        body.Tween("covered").InRealTime().Value(shown, covered ? 0 : 1, RestackSeconds, Ease.QuadOut, value =>
        {
            shown = body.Opacity = value;
            Dimming.Color = shade.WithAlpha(shade.A * value);
        });
    }
}
