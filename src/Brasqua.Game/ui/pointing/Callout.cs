namespace Brasqua.Game.Ui;

/// <summary>
/// A speech bubble that keeps its tail on a target. It goes above the target where there is room, else below, else
/// beside it, and always inside the window; of those places it takes the first that leaves the target, the hand and
/// whatever else it is told to keep clear in sight. Its node fills the window.
/// </summary>
public sealed class Callout : Component
{
    private const float TailLength = 30;
    private const float EdgeMargin = 20;
    private const float CornerRadius = 62;

    /// <summary>So small that no amount of the lesser things outweighs a sliver of the others.</summary>
    private const float Lesser = 1e-5f;

    private static readonly Vector2[] AboveFirst = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];
    private static readonly Vector2[] BelowFirst = [-Vector2.UnitY, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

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

    /// <summary>Where the result of the move will show: the machine that is fed, the plate that is filled.</summary>
    public List<Node> KeepsClear { get; } = [];

    /// <summary>What should stay in sight too, such as what the customers order, where that costs none of the above.</summary>
    public List<Node> AlsoClear { get; } = [];

    /// <summary>A hand that points at the target, which the bubble must not hide either.</summary>
    public PointingHand? Hand { get; set; }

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
        var slide = Vector2.Max(Vector2.Zero, half - new Vector2(CornerRadius));
        var (side, centre) = Place(area, half, slide);
        bubble.Position = centre;
        if (Hand != null)
        {
            Vector2 a = Node.ToWorld(centre - half), b = Node.ToWorld(centre + half);
            Hand.Shuns = new(Vector2.Min(a, b), Vector2.Max(a, b));
        }

        // The tail sits on the side that faces the target, slid along it as far as the rounded corners allow.
        var along = Vector2.Clamp(area.Centre - centre, -slide, slide);
        tail.Position = side.Y switch
        {
            > 0 => new(along.X, 10 - half.Y),
            < 0 => new(along.X, half.Y - 4),
            _ => new(-side.X * (half.X - 4), along.Y),
        };
        tail.Rotation = side.Y switch { > 0 => 0, < 0 => 180, _ => side.X > 0 ? 90 : -90 };
    }

    /// <summary>The side of the target the bubble goes on, and the bubble's centre.</summary>
    private (Vector2 Side, Vector2 Centre) Place(Rect area, Vector2 half, Vector2 slide)
    {
        var reach = Vector2.Max(Vector2.Zero, Node.Size / 2 - half - new Vector2(EdgeMargin));
        var hand = Hand?.Reaches(Node).ToList() ?? [];
        var clear = KeepsClear.Where(node => node.IsAlive() && node.ActiveInTree).Select(node => node.AreaIn(Node)).ToList();
        var rather = AlsoClear.Where(node => node.IsAlive() && node.ActiveInTree).Select(node => node.AreaIn(Node)).ToList();

        // Beyond the target, or beyond the hand too where that reaches out on the same side.
        Rect[] fronts = hand.Count > 0 ? [area, Union(area, hand[0])] : [area];
        var (best, bestCentre, leastHidden) = (Vector2.Zero, Vector2.Zero, float.PositiveInfinity);
        foreach (var side in PrefersBelow ? BelowFirst : AboveFirst)
        {
            var across = side.Y == 0 ? Vector2.UnitY : Vector2.UnitX;
            foreach (var front in fronts)
            {
                foreach (var shift in (float[])[0, 1, -1, 0.5f, -0.5f])
                {
                    var offset = Vector2.Abs(side) * (front.Size / 2 + new Vector2(TailLength) + half);
                    var along = area.Centre * across + shift * across * slide;
                    var centre = Vector2.Clamp(along + front.Centre * Vector2.Abs(side) + side * offset, -reach, reach);
                    var box = Rect.Around(centre, half * 2);

                    // Pushed back into the window, a bubble can end up on the target, or too far aside for its tail.
                    var hidden = Hidden(box, area) + (hand.Count > 0 ? hand.Min(reaching => Hidden(box, reaching)) : 0)
                        + clear.Sum(thing => Hidden(box, thing)) + Lesser * rather.Sum(thing => Hidden(box, thing));
                    var stray = MathF.Max(0, Vector2.Dot(Vector2.Abs(area.Centre - centre) - slide - area.Size / 2, across));
                    hidden += stray * stray;
                    if (hidden < leastHidden)
                        (best, bestCentre, leastHidden) = (side, centre, hidden);
                    if (hidden <= 0)
                        return (best, bestCentre);
                }
            }
        }

        return (best, bestCentre);
    }

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>How much of a thing the bubble would cover.</summary>
    private static float Hidden(Rect bubble, Rect thing)
    {
        var overlap = bubble.Intersect(thing);
        return overlap.IsEmpty ? 0 : overlap.Width * overlap.Height;
    }
}
