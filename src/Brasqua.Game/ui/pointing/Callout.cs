namespace Brasqua.Game.Ui;

/// <summary>
/// A speech bubble that keeps its tail on a target. It goes above the target where there is room, else below, else
/// beside it, and always inside the window; of those places it takes the first that leaves the target, the hand, every
/// word on the screen, the faces and whatever else it is told to keep clear in sight. Where none does, it looks farther
/// off on a side of the target, and tries the other shapes its words can take; else it takes the place that hides least
/// of them. Its node fills the window.
/// </summary>
public sealed class Callout : Component
{
    private const float TailLength = 30;
    private const float EdgeMargin = 20;
    private const float CornerRadius = 62;

    /// <summary>How far above its button the row of a target's neighbours is looked for.</summary>
    private const int RowSteps = 3;

    /// <summary>How far apart the places are that a bubble tries across the window, where none beside its target is clear.</summary>
    private const float RoomStep = 24;

    /// <summary>How far beyond the end of its tail's side a bubble's target may lie, and the tail still read as pointing at it.</summary>
    private const float Lean = 120;

    /// <summary>How wide the way is that a bubble's tail points along at its target.</summary>
    private const float TailWidth = 40;

    /// <summary>So small that no amount of the lesser things outweighs a sliver of the others.</summary>
    private const float Lesser = 1e-5f;

    private static readonly Vector2[] AboveFirst = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];
    private static readonly Vector2[] BelowFirst = [-Vector2.UnitY, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    /// <summary>
    /// How far along its side the bubble slides, in parts of the room it has there: the middle, the ends and halfway
    /// first, and only where none of those is clear, the places between them.
    /// </summary>
    private static readonly float[][] Shifts =
    [
        [0, 1, -1, 0.5f, -0.5f],
        [0.25f, -0.25f, 0.75f, -0.75f, 0.125f, -0.125f, 0.375f, -0.375f, 0.625f, -0.625f, 0.875f, -0.875f],
    ];

    private readonly Node bubble;
    private readonly Node tail = Kit.Plate("bubble_tail");
    private bool holdsHand;

    /// <summary>The clear place found for the bubble away from its target, and where the target was and its size then.</summary>
    private (Rect Target, Vector2 Half, Vector2? Centre)? room;

    /// <summary>The ways the hand can take clear of the words, worked out again only once the target has moved.</summary>
    private (Rect Target, List<Rect> Reaches)? clean;

    public Callout(Node content)
    {
        bubble = Kit.Framed("bubble", new(36, 26, 36, 34), content).With(tail.Anchored(Anchors.Centre));
        Node.Named("callout").Stretched().With(bubble);
    }

    /// <summary>A thing of the interface or of the world.</summary>
    public Node? Target { get; set; }

    /// <summary>The bubble itself, within the node that fills the window.</summary>
    public Node Bubble => bubble;

    /// <summary>Goes below the target where there is room for that.</summary>
    public bool PrefersBelow { get; set; }

    /// <summary>Where the result of the move will show: the machine that is fed, the plate that is filled.</summary>
    public List<Node> KeepsClear { get; } = [];

    /// <summary>What should stay in sight too, such as what the customers order, where that costs none of the above.</summary>
    public List<Node> AlsoClear { get; } = [];

    /// <summary>
    /// A hand that points at the target, which the bubble must not hide either: by default the one beside it, unless
    /// that points at something in the bubble.
    /// </summary>
    public PointingHand? Hand { get; set; }

    /// <summary>
    /// The panel that the bubble belongs to, such as a tooltip's: it stays inside it where it fits, and off its buttons.
    /// </summary>
    public Node? Within { get; set; }

    /// <summary>
    /// A tooltip's: off the buttons of the panel it is <see cref="Within"/>, or on the bare screen off those of the
    /// interface, but for the target's neighbours, among which it is read. A sliver of a button or of its target that it
    /// would hide weighs more than any words: a word under a tooltip is read once it goes, but a button under it cannot
    /// be pressed, and the target is what it speaks of.
    /// </summary>
    public bool ShunsButtons { get; set; }

    /// <summary>
    /// The shapes that its words can take, such as narrower and taller, the one they are given first: where that finds
    /// no clear place, the first of the others that does, or else the one that hides least.
    /// </summary>
    public List<Action> Shapes { get; } = [];

    protected override void OnEnable() => bubble.Moving(Motion.PopIn);

    protected override void Start()
    {
        var hands = Node.Parent?.Children.Select(node => node.TryGet<PointingHand>()).OfType<PointingHand>().ToList() ?? [];
        Hand ??= hands.FirstOrDefault(hand => hand.Target is { } pointed && !pointed.IsWithin(bubble));
        holdsHand = hands.Exists(hand => hand.Target is { } pointed && pointed.IsWithin(bubble));
        World.RefreshLayout();
        TakeShape();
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
        var (side, centre, _) = Place(area, half, slide);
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

    private void TakeShape()
    {
        if (Shapes.Count < 2 || !Target.IsAlive())
            return;

        // Of the shapes that hide least, the first whose tail reaches its target over no other button: a large bubble
        // that finds room only past the next row would point across that row's button at it.
        var (best, least, crosses) = (0, float.PositiveInfinity, true);
        var area = Target.AreaIn(Node);
        for (var shape = 0; shape < Shapes.Count && (least > 0 || crosses); shape++)
        {
            Shapes[shape]();
            World.RefreshLayout();
            var half = bubble.Size / 2;
            var slide = Vector2.Max(Vector2.Zero, half - new Vector2(CornerRadius));
            var (side, centre, hidden) = Place(area, half, slide);
            var across = Crosses(area, side, centre, half, slide);
            if (hidden < least || (hidden == least && crosses && !across))
                (best, least, crosses) = (shape, hidden, across);
        }

        Shapes[best]();
        World.RefreshLayout();
    }

    /// <summary>Whether a button other than the target's lies on the way from the bubble's tail to its target.</summary>
    private bool Crosses(Rect area, Vector2 side, Vector2 centre, Vector2 half, Vector2 slide)
    {
        // From the target's edge that faces the bubble to the bubble's own, as wide as the tail, where the tail is.
        var (along, across) = (Vector2.Abs(side), Vector2.One - Vector2.Abs(side));
        var tail = (centre + Vector2.Clamp(area.Centre - centre, -slide, slide)) * across;
        var (from, to) = ((area.Centre + side * area.Size / 2) * along, (centre - side * half) * along);
        var (a, b) = (from + tail - across * TailWidth / 2, to + tail + across * TailWidth / 2);
        var way = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        return Sights.Buttons(bubble).Any(button => button.Node.ActiveInTree && !IsAmongTarget(button.Node)
            && Target is { } target && !button.Node.IsWithin(target)
            && way.Intersect(button.Node.AreaIn(Node)) is { IsEmpty: false } crossed
            && crossed.Width > TailWidth / 4 && crossed.Height > TailWidth / 4);
    }

    /// <summary>
    /// Whether a button is the target, holds it, or is one of its kind beside it in its row, or stands in its list: the
    /// bubble is read among those, and may lie over them where nothing else is left.
    /// </summary>
    public bool IsAmongTarget(Node button)
    {
        if (Target is not { } target)
            return false;
        var (row, list) = Among();
        var kind = target.InParents<Button>()?.GetType();
        return target.IsWithin(button) || (list != null && button.IsWithin(list))
            || (row != null && button.IsWithin(row) && button.TryGet<Button>()?.GetType() == kind);
    }

    /// <summary>
    /// The row that the target's button stands in (the nearest of its parents, a few steps up at most, to hold
    /// another button of its kind), and the list that scrolls it.
    /// </summary>
    private (Node? Row, Node? List) Among()
    {
        if (Target is not { } target)
            return (null, null);
        var list = target.InParents<ScrollView>()?.Node;
        if (target.InParents<Button>() is not { } own)
            return (null, list);
        var row = own.Node.Parent;
        for (var step = 0; row != null && step < RowSteps; row = row.Parent, step++)
        {
            if (row.InChildren<Button>().Any(other => other != own && other.GetType() == own.GetType() && other.Node.Active))
                return (row, list);
        }

        return (null, list);
    }

    /// <summary>The side of the target the bubble goes on, the bubble's centre, and how much it hides there.</summary>
    private (Vector2 Side, Vector2 Centre, float Hidden) Place(Rect area, Vector2 half, Vector2 slide)
    {
        // A hand on a button of the bubble's own hangs below it, clear of the words, and needs room to.
        var reach = Vector2.Max(Vector2.Zero, Node.Size / 2 - half - new Vector2(EdgeMargin));
        var floor = holdsHand ? PointingHand.Reach / 2 : 0;
        var hand = Hand?.Reaches(Node).ToList() ?? [];
        if (clean?.Target != area)
            clean = (area, Hand?.CleanReaches(Node) ?? []);
        var free = clean.Value.Reaches;
        var clear = KeepsClear.Where(node => node.IsAlive() && node.ActiveInTree).Select(node => node.AreaIn(Node)).ToList();
        var rather = AlsoClear.Where(node => node.IsAlive() && node.ActiveInTree).Select(node => node.AreaIn(Node)).ToList();
        List<Rect> shunned = ShunsButtons ? [area] : [];
        clear.AddRange(Sights.Shown(bubble, Node));
        clear.AddRange(Sights.Faces(Node));
        var (low, high) = (-reach + new Vector2(0, floor), reach);
        if (Within.IsAlive() && Within.ActiveInTree)
        {
            var panel = Within.AreaIn(Within.Box, Node);
            var (inLow, inHigh) = (panel.Min + half + new Vector2(EdgeMargin), panel.Max - half - new Vector2(EdgeMargin));
            (low, high) = (Vector2.Max(low, Vector2.Min(inLow, inHigh)), Vector2.Min(high, Vector2.Max(inLow, inHigh)));
            // The target's neighbours, and their words, are what the bubble is read among.
            var (row, list) = Among();
            var among = new[] { row, list }.OfType<Node>().Select(node => node.AreaIn(node.Box, Node)).ToList();
            clear.RemoveAll(thing => among.Exists(area => area.Contains(thing.Centre)));
            // The panel's own buttons, and those the dialog holds beside it, such as its cross.
            shunned.AddRange((Within.InParents<Modal>()?.Node ?? Within).InChildren<Button>()
                .Where(button => button.Node.ActiveInTree && !IsAmongTarget(button.Node))
                .Select(button => button.Node.AreaIn(Node)));
        }
        else if (ShunsButtons)
        {
            shunned.AddRange(Sights.Buttons(bubble).Where(button => !IsAmongTarget(button.Node)).Select(button => button.Node.AreaIn(Node)));
        }

        // Beyond the target, or beyond the hand too where that reaches out on the same side.
        Rect[] fronts = hand.Count > 0 ? [area, area.Union(hand[0])] : [area];
        var (best, bestCentre, leastHidden) = (Vector2.Zero, Vector2.Zero, float.PositiveInfinity);
        foreach (var shifts in Shifts)
            foreach (var side in PrefersBelow ? BelowFirst : AboveFirst)
            {
                var across = side.Y == 0 ? Vector2.UnitY : Vector2.UnitX;
                foreach (var front in fronts)
                {
                    foreach (var shift in shifts)
                    {
                        var offset = Vector2.Abs(side) * (front.Size / 2 + new Vector2(TailLength) + half);
                        var along = area.Centre * across + shift * across * slide;
                        var centre = Vector2.Clamp(along + front.Centre * Vector2.Abs(side) + side * offset, low, high);

                        // Pushed back into the window, a bubble can end up on the target, or too far aside for its tail.
                        var hidden = Hidden(centre);
                        var stray = MathF.Max(0, Vector2.Dot(Vector2.Abs(area.Centre - centre) - slide - area.Size / 2, across));
                        hidden += stray * stray;
                        if (hidden < leastHidden)
                            (best, bestCentre, leastHidden) = (side, centre, hidden);
                        if (hidden <= 0)
                            return (best, bestCentre, 0);
                    }
                }
            }

        // Every place beside the target hides something: over a dense panel the bubble goes to the nearest room that
        // is clear, if there is one, farther off on one side of the target, so that its tail still points at it.
        return Roomy(area, half, low, high, Clear) is { } spot ? (Facing(area, spot, half), spot, 0) : (best, bestCentre, leastHidden);

        bool Clear(Vector2 centre)
        {
            var across = Facing(area, centre, half).Y == 0 ? Vector2.UnitY : Vector2.UnitX;
            return Vector2.Dot(Vector2.Abs(area.Centre - centre) - slide - area.Size / 2, across) <= Lean && Hidden(centre) <= 0;
        }

        float Hidden(Vector2 centre)
        {
            var box = Rect.Around(centre, half * 2);
            return box.Covering(area) + (free.Count > 0 ? free.Min(reaching => box.Covering(reaching)) : 0)
                + clear.Sum(thing => box.Covering(thing)) + Lesser * rather.Sum(thing => box.Covering(thing))
                + shunned.Sum(button => box.Covering(button)) / Lesser;
        }
    }

    /// <summary>
    /// The clear place nearest the target that a bubble's centre can take between two corners, found on a grid: the
    /// one found last while it stays clear and the target stays put, so that a bubble does not hop between frames, and
    /// none while none was found for the target where it is.
    /// </summary>
    private Vector2? Roomy(Rect area, Vector2 half, Vector2 low, Vector2 high, Func<Vector2, bool> clear)
    {
        if (room is { } last && last.Target == area && last.Half == half && (last.Centre is not { } kept || clear(kept)))
            return last.Centre;

        var (nearest, distance) = ((Vector2?)null, float.PositiveInfinity);
        for (var x = low.X; x <= high.X + RoomStep / 2; x += RoomStep)
            for (var y = low.Y; y <= high.Y + RoomStep / 2; y += RoomStep)
            {
                var centre = Vector2.Min(new(x, y), high);
                var away = Vector2.Distance(centre, area.Centre);
                if (away < distance && clear(centre))
                    (nearest, distance) = (centre, away);
            }

        room = (area, half, nearest);
        return nearest;
    }

    /// <summary>The side of the target that a bubble centred there lies on, as seen across the bubble's own shape.</summary>
    private static Vector2 Facing(Rect area, Vector2 centre, Vector2 half)
    {
        var away = (centre - area.Centre) / Vector2.Max(half, Vector2.One);
        return MathF.Abs(away.Y) >= MathF.Abs(away.X)
            ? new(0, MathF.Sign(away.Y) is var up and not 0 ? up : 1)
            : new(MathF.Sign(away.X), 0);
    }
}
