namespace Brasqua.Game.Ui;

/// <summary>
/// A speech bubble that keeps its tail on a target: above it where there is room, else below, and always inside the
/// window. Its node fills the window.
/// </summary>
public sealed class Callout : Component
{
    private const float TailLength = 30;
    private const float EdgeMargin = 20;
    private const float CornerRadius = 62;

    private readonly Node bubble;
    private readonly Node tail = Kit.Plate("bubble_tail");

    public Callout(Node content)
    {
        bubble = Kit.Framed("bubble", new(36, 26, 36, 34), content).With(tail.Anchored(Anchors.Centre));
        Node.Named("callout").Stretched().With(bubble);
    }

    /// <summary>A thing of the interface or of the world.</summary>
    public Node? Target { get; set; }

    /// <summary>Goes below the target where there is room for that.</summary>
    public bool PrefersBelow { get; set; }

    protected override void OnEnable() => bubble.Moving(Motion.PopIn);

    protected override void Start()
    {
        World.RefreshLayout();
        Update();
    }

    protected override void Update()
    {
        tail.Active = Target.IsAlive();
        if (!Target.IsAlive())
            return;

        var area = Target.AreaIn(Node);
        var half = bubble.Size / 2;
        var reach = Vector2.Max(Vector2.Zero, Node.Size / 2 - half - new Vector2(EdgeMargin));
        float over = area.Max.Y + TailLength + half.Y, under = area.Min.Y - TailLength - half.Y;
        var above = PrefersBelow ? under < -reach.Y : over <= reach.Y;
        bubble.Position = Vector2.Clamp(new(area.Centre.X, above ? over : under), -reach, reach);

        var slide = MathF.Max(0, half.X - CornerRadius);
        tail.Position = new(Math.Clamp(area.Centre.X - bubble.Position.X, -slide, slide), above ? 10 - half.Y : half.Y - 4);
        tail.Rotation = above ? 0 : 180;
    }
}
