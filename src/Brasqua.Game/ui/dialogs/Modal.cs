namespace Brasqua.Game.Ui;

/// <summary>
/// Takes over the window: it dims the scene, swallows the pointer, and springs in over the others of its layer
/// whenever it is activated. Its layer is its node's order, <see cref="Layers.Panel"/> unless that is changed.
/// </summary>
public class Modal : Component
{
    public const float CloseSeconds = 0.2f;

    /// <summary>Leaves room for what a panel orders above its own content.</summary>
    private const int OrderStep = 10;

    private readonly Animator animator = new("ui/modal");
    private int layer;
    private Tween? hiding;

    /// <param name="content">What springs in, in the middle of the window.</param>
    public Modal(Node content)
    {
        Node.Named("modal").With(new Canvas(Layers.Panel)).With(animator).With(Sounds).With(
            Dimming.Named("modal backdrop").Stretched().Node.With(new PointerTarget()),
            new Node("modal content").Stretched().With(content));
    }

    public ColorFill Dimming { get; } = new(Theme.Dim);

    public AudioOpenCloseSevice Sounds { get; } = new();

    /// <summary>For a second dialog inside a panel. A <see cref="UIView"/> shows and hides its own.</summary>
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
    }
}
