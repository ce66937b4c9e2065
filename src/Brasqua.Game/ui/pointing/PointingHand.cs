namespace Brasqua.Game.Ui;

/// <summary>A gloved hand that taps on a target, in real time, and glides over when it is given another.</summary>
public sealed class PointingHand : Component
{
    private const float GlideRate = 12;

    /// <summary>The hand reaches this far down and to the right, so nearer to those edges it turns round.</summary>
    public const float Reach = 170;

    private readonly Rig rig = new("ui/hand") { RealTime = true };

    /// <summary>A thing of the interface or of the world. With none the hand stays where it was put.</summary>
    public Node? Target { get; set; }

    public bool DoubleTaps
    {
        get;
        set
        {
            field = value;
            rig.Play(value ? "double_tap" : "tap");
        }
    }

    protected override void OnAttach() => Node.Named("hand").Anchored(Anchors.Centre).With(rig);

    protected override void Start()
    {
        DoubleTaps = DoubleTaps;
        Approach(1);
    }

    protected override void Update() => Approach(1 - MathF.Exp(-GlideRate * Time.RealDelta));

    private void Approach(float share)
    {
        if (!Target.IsAlive() || Node.Parent is not { } parent)
            return;
        var goal = Target.AreaIn(parent).Centre;
        Node.Position = Vector2.Lerp(Node.Position, goal, share);
        Node.Scale = new(goal.X > parent.Box.Max.X - Reach ? -1 : 1, goal.Y < parent.Box.Min.Y + Reach ? -1 : 1);
    }
}
