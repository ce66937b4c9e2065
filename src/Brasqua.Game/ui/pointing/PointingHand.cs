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

    /// <summary>A place the hand keeps out of where it can, such as a bubble beside its target, in world space.</summary>
    public Rect? Shuns { get; set; }

    /// <summary>
    /// The places the hand may cover once it has glided to its target, in another node's space: first where it
    /// reaches by itself, then turned the other way where the window leaves room.
    /// </summary>
    public IEnumerable<Rect> Reaches(Node space)
    {
        if (!Target.IsAlive() || Node.Parent is not { } parent)
            yield break;
        var goal = Target.AreaIn(parent).Centre;
        foreach (var turn in Turns(parent, goal))
            yield return Covered(parent, goal, turn, space);
    }

    private void Approach(float share)
    {
        if (!Target.IsAlive() || Node.Parent is not { } parent)
            return;
        var goal = Target.AreaIn(parent).Centre;
        Node.Position = Vector2.Lerp(Node.Position, goal, share);
        Node.Scale = Turns(parent, goal).FirstOrDefault(IsClear, Turns(parent, goal).First());

        bool IsClear(Vector2 turn) =>
            Shuns is not { } shunned || shunned.Intersect(Covered(parent, goal, turn, space: null)).IsEmpty;
    }

    private static IEnumerable<Vector2> Turns(Node parent, Vector2 goal)
    {
        var box = parent.Box;
        var own = new Vector2(goal.X > box.Max.X - Reach ? -1 : 1, goal.Y < box.Min.Y + Reach ? -1 : 1);
        yield return own;
        foreach (var other in (Vector2[])[own * new Vector2(-1, 1), own * new Vector2(1, -1), -own])
        {
            var wrist = goal + other * new Vector2(Reach, -Reach);
            if (wrist.X > box.Min.X && wrist.X < box.Max.X && wrist.Y > box.Min.Y && wrist.Y < box.Max.Y)
                yield return other;
        }
    }

    /// <summary>From the fingertip to the wrist, in world space where there is no other.</summary>
    private static Rect Covered(Node parent, Vector2 goal, Vector2 turn, Node? space)
    {
        Vector2 tip = parent.ToWorld(goal), wrist = parent.ToWorld(goal + turn * new Vector2(Reach, -Reach));
        if (space != null)
            (tip, wrist) = (space.ToLocal(tip), space.ToLocal(wrist));
        return new(Vector2.Min(tip, wrist), Vector2.Max(tip, wrist));
    }
}
