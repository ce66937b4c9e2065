namespace Brasqua.Game.Ui;

/// <summary>
/// A gloved hand that taps on a target, in real time, and glides over when it is given another. It points from beside
/// a caption, never on it, and of the ways it can turn it takes the one that hides least of the words, the faces and
/// the place it shuns.
/// </summary>
public sealed class PointingHand : Component
{
    private const float GlideRate = 12;

    /// <summary>The hand reaches this far down and to the right, so nearer to those edges it turns round.</summary>
    public const float Reach = 170;

    /// <summary>How far beside a caption the fingertip stays at least.</summary>
    private const float CaptionGap = 14;

    /// <summary>So small that it only decides between ways that hide the same.</summary>
    private const float Rather = 1e-3f;

    private readonly Rig rig = new("ui/hand") { RealTime = true };

    /// <summary>A thing of the interface or of the world. With none the hand stays where it was put.</summary>
    public Node? Target { get; set; }

    /// <summary>Where on a target without a caption the fingertip goes, as a share of its width and height.</summary>
    public Vector2 Spot { get; set; } = new(0.5f, 0.5f);

    public bool DoubleTaps
    {
        get;
        set
        {
            field = value;
            rig.Play(value ? "double_tap" : "tap");
        }
    }

    /// <summary>A place the hand keeps out of where it can, such as a bubble beside its target, in world space.</summary>
    public Rect? Shuns { get; set; }

    protected override void OnAttach() => Node.Named("hand").Anchored(Anchors.Centre).With(rig);

    protected override void Start()
    {
        DoubleTaps = DoubleTaps;
        Approach(1);
    }

    protected override void Update() => Approach(1 - MathF.Exp(-GlideRate * Time.RealDelta));

    /// <summary>
    /// The places the hand may cover once it has glided to its target, in another node's space: each way it can
    /// point, the ways it takes by itself first.
    /// </summary>
    public IEnumerable<Rect> Reaches(Node space)
    {
        if (!Target.IsAlive() || Node.Parent is not { } parent)
            return [];
        return Ways(parent).Select(way => Covered(parent, way.Tip, way.Turn, space));
    }

    /// <summary>What the hand covers where it stands now, from the fingertip to the wrist, in another node's space.</summary>
    public Rect Covers(Node space) =>
        Node.Parent is { } parent ? Covered(parent, Node.Position, Node.Scale, space) : default;

    private void Approach(float share)
    {
        if (!Target.IsAlive() || Node.Parent is not { } parent)
            return;
        var (tip, turn) = Choose(parent);
        Node.Position = Vector2.Lerp(Node.Position, tip, share);
        Node.Scale = turn;
    }

    /// <summary>The way that hides least; of ways alike, the first.</summary>
    private (Vector2 Tip, Vector2 Turn) Choose(Node parent)
    {
        var keep = Sights.Words(Target, Node, parent);
        keep.AddRange(Sights.Faces(parent));
        var shunned = Shuns is { } world ? Between(parent.ToLocal(world.Min), parent.ToLocal(world.Max)) : (Rect?)null;
        var (best, least, rank) = ((Vector2.Zero, Vector2.One), float.PositiveInfinity, 0);
        foreach (var way in Ways(parent))
        {
            var covered = Covered(parent, way.Tip, way.Turn, parent);
            var hidden = keep.Sum(thing => covered.Covering(thing)) + (shunned is { } bubble ? covered.Covering(bubble) : 0);
            hidden += Rather * rank++ * Reach * Reach;
            if (hidden < least)
                (best, least) = (way, hidden);
        }

        return best;
    }

    /// <summary>
    /// Where the fingertip can go and how the hand can turn there, in its parent's space: those that keep the whole hand
    /// on the screen, since a hand cut by the window's edge reads as a fault, or all of them where none can.
    /// </summary>
    private IEnumerable<(Vector2 Tip, Vector2 Turn)> Ways(Node parent)
    {
        var (box, any) = (parent.Box, false);
        foreach (var way in AllWays(parent))
        {
            if (!Holds(box, way.Tip, way.Turn))
                continue;
            any = true;
            yield return way;
        }

        if (!any)
        {
            foreach (var way in AllWays(parent))
                yield return way;
        }
    }

    private IEnumerable<(Vector2 Tip, Vector2 Turn)> AllWays(Node parent)
    {
        var area = Target!.AreaIn(parent);
        var captions = Sights.Captions(Target!, parent);
        foreach (var turn in Turns(parent, area.Centre))
        {
            if (captions.Count == 0)
            {
                yield return (area.At(Spot), turn);
                continue;
            }

            // Beside the caption on the side the hand reaches out to, else just under or over it.
            var caption = captions.Aggregate(Targeting.Union);
            var beside = turn.X > 0
                ? MathF.Max(caption.Max.X + CaptionGap, (caption.Max.X + area.Max.X) / 2)
                : MathF.Min(caption.Min.X - CaptionGap, (caption.Min.X + area.Min.X) / 2);
            if (beside > area.Min.X && beside < area.Max.X)
                yield return (new(beside, area.Centre.Y), turn);
            var end = Math.Clamp(turn.X > 0 ? caption.Max.X - CaptionGap : caption.Min.X + CaptionGap, area.Min.X, area.Max.X);
            var (under, over) = ((caption.Min.Y + area.Min.Y) / 2, (caption.Max.Y + area.Max.Y) / 2);
            yield return (new(end, turn.Y > 0 ? under : over), turn);
        }
    }

    private static IEnumerable<Vector2> Turns(Node parent, Vector2 goal)
    {
        var box = parent.Box;
        var own = new Vector2(goal.X > box.Max.X - Reach ? -1 : 1, goal.Y < box.Min.Y + Reach ? -1 : 1);
        yield return own;
        foreach (var other in (Vector2[])[own * new Vector2(-1, 1), own * new Vector2(1, -1), -own])
        {
            if (Holds(box, goal, other))
                yield return other;
        }
    }

    /// <summary>Whether the screen holds the hand's wrist, and so all of the hand, from a fingertip within it.</summary>
    private static bool Holds(Rect screen, Vector2 tip, Vector2 turn)
    {
        var wrist = tip + turn * new Vector2(Reach, -Reach);
        return wrist.X >= screen.Min.X && wrist.X <= screen.Max.X && wrist.Y >= screen.Min.Y && wrist.Y <= screen.Max.Y;
    }

    /// <summary>From the fingertip to the wrist, in the given space.</summary>
    private static Rect Covered(Node parent, Vector2 tip, Vector2 turn, Node space) =>
        Between(space.ToLocal(parent.ToWorld(tip)), space.ToLocal(parent.ToWorld(tip + turn * new Vector2(Reach, -Reach))));

    private static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));
}
