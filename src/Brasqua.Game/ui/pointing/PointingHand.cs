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

    /// <summary>How far the ring that a tap sends out spreads around the fingertip, which keeps it off letters.</summary>
    public const float RingRadius = 40;

    /// <summary>How far beside a caption the fingertip stays at least.</summary>
    private const float CaptionGap = 14;

    /// <summary>How far the glove of the art leans from upright, in degrees anticlockwise.</summary>
    private const float Slant = 24;

    /// <summary>How far beyond a subject's edge the fingertip may stand and still touch it, its ring clear of a caption.</summary>
    private const float EdgeTouch = 12;

    /// <summary>How far inside the edge of a subject the fingertip stays when it points at that edge.</summary>
    private const float EdgeInset = 30;

    /// <summary>
    /// How much of its subject the hand's body may lie on: what a fingertip a little off the middle of a small thing
    /// takes. Beyond that the player no longer sees what they are asked to tap.
    /// </summary>
    public const float SubjectShare = 0.25f;

    /// <summary>
    /// The upright glove from its fingertip: the finger, then the palm and the cuff with the room that they bob back by
    /// between taps.
    /// </summary>
    private static readonly Rect[] Upright = [new(new(-16, -56), new(16, 0)), new(new(-48, -200), new(92, -38))];

    /// <summary>How much more a hand on letters or a face weighs than one on anything else.</summary>
    private const float Glaring = 8;

    /// <summary>What the hand leaves in sight besides weighs this much less than its bubble.</summary>
    private const float Lesser = 0.25f;

    private static readonly Vector2[] Spots = [.. from y in (float[])[0.5f, 0.2f, 0.8f] from x in (float[])[0.5f, 0.2f, 0.8f] select new Vector2(x, y)];

    /// <summary>
    /// And between those, so that a small button with a badge in one corner still has a spot that keeps the ring off
    /// the badge.
    /// </summary>
    private static readonly Vector2[] InBetween =
        [.. from y in (float[])[0.5f, 0.2f, 0.8f, 0.35f, 0.65f] from x in (float[])[0.5f, 0.2f, 0.8f, 0.35f, 0.65f]
            where !Spots.Contains(new Vector2(x, y)) select new Vector2(x, y)];

    /// <summary>
    /// How far the fingertip slides from the best of those ways to see whether it hides less there, such as between a
    /// caption above and another below.
    /// </summary>
    private static readonly Vector2[] Nudges =
        [.. from step in (float[])[4, 8, 12, 16, 20, 24] from direction in (Vector2[])[new(0, 1), new(0, -1), new(1, 0), new(-1, 0)] select step * direction];

    /// <summary>
    /// How far from its subject any part of the hand or its ring can reach: the palm's far corner from the fingertip,
    /// with the fingertip just beyond the subject's edge.
    /// </summary>
    private const float Span = 240;

    /// <summary>So small that it only decides between ways that hide the same.</summary>
    private const float Rather = 1e-3f;

    /// <summary>Ways that hide no more than a unit square apart hide the same.</summary>
    private const float Alike = 1;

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

    /// <summary>What else the hand leaves in sight where it can, such as what the customers order.</summary>
    public List<Node> KeepsClear { get; } = [];

    protected override void OnAttach() => Node.Named("hand").Anchored(Anchors.Centre).With(rig);

    protected override void Start()
    {
        DoubleTaps = DoubleTaps;
        Approach(1);
    }

    protected override void Update() => Approach(1 - MathF.Exp(-GlideRate * Time.RealDelta));

    /// <summary>
    /// The places the hand may cover once it has glided to its target, in another node's space: the ways it would take
    /// with its bubble out of the way, those that hide least, the first that it takes by itself first. A bubble kept
    /// clear of one of them leaves the hand its best way.
    /// </summary>
    public IEnumerable<Rect> Reaches(Node space)
    {
        if (!Target.IsAlive() || Node.Parent is not { } parent)
            return [];
        var weighed = Weighed(parent, heedsBubble: false);
        if (weighed.Count == 0)
            return [];
        var least = weighed.Min(way => way.Hidden);
        return weighed.Where(way => way.Hidden <= least + Alike).Select(way => Covered(parent, way.Way, space)).ToList();
    }

    /// <summary>How much the hand hides at least, wherever it points from, with its bubble out of the way.</summary>
    public float LeastHidden() =>
        Target.IsAlive() && Node.Parent is { } parent && Weighed(parent, heedsBubble: false) is { Count: > 0 } weighed
            ? weighed.Min(way => way.Hidden)
            : 0;

    /// <summary>
    /// The same, of the ways that keep the hand and its ring off every word and face, and its body to its share of the
    /// subject, which it takes before any other; all of them where none does.
    /// </summary>
    public List<Rect> CleanReaches(Node space)
    {
        if (!Target.IsAlive() || Node.Parent is not { } parent)
            return [];
        var (words, faces) = (Sights.Shown(Node, parent), Sights.Faces(parent));
        var subject = Target.AreaIn(parent);
        var share = SubjectShare * subject.Width * subject.Height;
        var ways = Ways(parent).ToList();
        var clean = ways.Where(way => Parts(parent, way, parent) is var parts
            && Hides(parts, subject) <= share
            && words.TrueForAll(word => Hides(parts, word) == 0 && Ringed(way.Tip, word) == 0)
            && faces.TrueForAll(face => Hides(parts, face) == 0)).ToList();
        return [.. (clean.Count > 0 ? clean : ways).Select(way => Covered(parent, way, space))];
    }

    /// <summary>What the hand covers where it stands now, from the fingertip to the cuff, in another node's space.</summary>
    public Rect Covers(Node space) =>
        Node.Parent is { } parent ? Covered(parent, new(Node.Position, Node.Scale, Node.Rotation), space) : default;

    /// <summary>
    /// The same, part by part: the finger and the rest of the hand where it stands upright, level or upside down, so
    /// that the empty corners of its box are not taken for covered.
    /// </summary>
    public Rect[] Shape(Node space) =>
        Node.Parent is { } parent ? Parts(parent, new(Node.Position, Node.Scale, Node.Rotation), space) : [];

    private void Approach(float share)
    {
        if (!Target.IsAlive() || Node.Parent is not { } parent)
            return;
        var way = Choose(parent);
        Node.Position = Vector2.Lerp(Node.Position, way.Tip, share);
        (Node.Scale, Node.Rotation) = (way.Turn, way.Rotation);
    }

    /// <summary>The way that hides least, its bubble too; of ways alike, the first.</summary>
    private Way Choose(Node parent) =>
        Weighed(parent, heedsBubble: true) is { Count: > 0 } weighed ? weighed.MinBy(Ranked).Way : new(Node.Position, Node.Scale, Node.Rotation);

    /// <summary>What a way hides, and, by a little, how late it comes among those the hand would take.</summary>
    private static float Ranked((Way Way, float Hidden, int Rank) way) => way.Hidden + Rather * way.Rank * Reach * Reach;

    /// <summary>
    /// Each way the hand can point, with how much it hides there and its place among them; last, the best of them with
    /// the fingertip slid a little along the subject, at that way's place.
    /// </summary>
    private List<(Way Way, float Hidden, int Rank)> Weighed(Node parent, bool heedsBubble)
    {
        var words = Sights.Shown(Node, parent);
        var faces = Sights.Faces(parent);
        var keep = new List<Rect>();
        var rather = KeepsClear.Where(node => node.IsAlive() && node.ActiveInTree).Select(node => node.AreaIn(parent)).ToList();
        if (heedsBubble && Shuns is { } world)
        {
            // The words under the bubble are hidden by it already.
            var bubble = Between(parent.ToLocal(world.Min), parent.ToLocal(world.Max));
            words.RemoveAll(word => bubble.Covering(word) >= word.Width * word.Height * 0.9f);
            keep.Add(bubble);
        }

        var subject = Target!.AreaIn(parent);
        var share = SubjectShare * subject.Width * subject.Height;

        // Only what lies within the hand's reach of its subject can be hidden by it.
        var within = Rect.Around(subject.Centre, subject.Size + new Vector2(2 * Span));
        foreach (var things in (List<Rect>[])[words, faces, keep, rather])
            things.RemoveAll(thing => within.Intersect(thing).IsEmpty);

        float Weigh(Way way)
        {
            var parts = Parts(parent, way, parent);
            // Words, faces and the lesson's own bubble weigh most, and so do a ring over letters and a hand over much of
            // its subject: each reads as a fault at once.
            var hidden = Glaring * MathF.Max(0, Hides(parts, subject) - share);
            foreach (var word in words)
                hidden += Glaring * (Hides(parts, word) + Ringed(way.Tip, word));
            foreach (var face in faces)
                hidden += Glaring * Hides(parts, face);
            foreach (var thing in keep)
                hidden += Glaring * Hides(parts, thing);
            foreach (var thing in rather)
                hidden += Lesser * Hides(parts, thing);
            return hidden;
        }

        var weighed = Ways(parent).Select((way, rank) => (Way: way, Hidden: Weigh(way), Rank: rank)).ToList();
        if (weighed.Count == 0)
            return weighed;
        // Slid, the fingertip keeps its ring as far from letters as it was: a ring on them shows more than a sliver of
        // the glove does.
        var best = weighed.MinBy(Ranked);
        var touched = Rect.Around(subject.Centre, subject.Size + new Vector2(2 * EdgeTouch));
        float Ring(Vector2 tip) => words.Sum(word => Ringed(tip, word));
        var ring = Ring(best.Way.Tip);
        foreach (var nudge in Nudges)
        {
            var way = best.Way with { Tip = best.Way.Tip + nudge };
            if (touched.Contains(way.Tip) && Ring(way.Tip) <= ring && Holds(parent.Box, Covered(parent, way, parent)))
                weighed.Add((way, Weigh(way), best.Rank));
        }

        return weighed;
    }

    /// <summary>How much a tap's ring would sweep over letters: nothing once they lie beyond its reach.</summary>
    private static float Ringed(Vector2 tip, Rect letters)
    {
        var inside = RingRadius - Vector2.Distance(tip, Vector2.Clamp(tip, letters.Min, letters.Max));
        return inside > 0 ? inside * inside : 0;
    }

    /// <summary>
    /// Where the fingertip can go and how the hand can turn there, in its parent's space: those that keep the whole hand
    /// on the screen, since a hand cut by the window's edge reads as a fault, or all of them where none can.
    /// </summary>
    private IEnumerable<Way> Ways(Node parent)
    {
        var (box, any) = (parent.Box, false);
        foreach (var way in AllWays(parent))
        {
            if (!Holds(box, Covered(parent, way, parent)))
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

    private IEnumerable<Way> AllWays(Node parent)
    {
        var area = Target!.AreaIn(parent);
        var captions = Sights.Captions(Target!, parent);
        foreach (var (turn, rotation) in Turns(parent, area.Centre))
        {
            // Which way the hand's body lies from the fingertip.
            var body = Covered(parent, new(Vector2.Zero, turn, rotation), parent).Centre;
            if (captions.Count == 0)
            {
                yield return new(area.At(Spot), turn, rotation);

                // Or on the edge of the subject that the body lies beyond, so that the body hides little of it.
                var half = area.Size / 2;
                var direction = Vector2.Normalize(body);
                var toEdge = MathF.Min(
                    direction.X == 0 ? float.PositiveInfinity : half.X / MathF.Abs(direction.X),
                    direction.Y == 0 ? float.PositiveInfinity : half.Y / MathF.Abs(direction.Y));
                yield return new(area.Centre + direction * MathF.Max(0, toEdge - MathF.Min(EdgeInset, toEdge / 2)), turn, rotation);
                continue;
            }

            // Beside the caption on the side the hand reaches out to, its ring clear of the letters; else just under or
            // over it.
            var caption = captions.Aggregate(Targeting.Union);
            foreach (var side in body.X > Reach / 4 ? [1f] : body.X < -Reach / 4 ? [-1f] : (float[])[1, -1])
            {
                var beside = side > 0
                    ? MathF.Max(caption.Max.X + RingRadius, (caption.Max.X + area.Max.X) / 2)
                    : MathF.Min(caption.Min.X - RingRadius, (caption.Min.X + area.Min.X) / 2);
                if (beside > area.Min.X - EdgeTouch && beside < area.Max.X + EdgeTouch)
                    yield return new(new(beside, area.Centre.Y), turn, rotation);
                var end = Math.Clamp(side > 0 ? caption.Max.X - CaptionGap : caption.Min.X + CaptionGap, area.Min.X, area.Max.X);
                var (under, over) = ((caption.Min.Y + area.Min.Y) / 2, (caption.Max.Y + area.Max.Y) / 2);
                yield return new(new(end, body.Y < 0 ? under : over), turn, rotation);
            }
        }

        // Where those hide words all the same, anywhere else on the subject that leaves its captions clear of the hand
        // and its ring.
        foreach (var spots in captions.Count > 0 ? (Vector2[][])[Spots, InBetween] : [Spots])
        {
            foreach (var (turn, rotation) in Turns(parent, area.Centre))
            {
                foreach (var spot in spots.Select(area.At))
                {
                    var way = new Way(spot, turn, rotation);
                    if (Clears(Parts(parent, way, parent), spot, captions))
                        yield return way;
                }
            }
        }
    }

    /// <summary>Whether a hand leaves all of some captions, and its ring clear of their letters.</summary>
    private static bool Clears(Rect[] parts, Vector2 tip, List<Rect> captions)
    {
        foreach (var caption in captions)
        {
            if (Ringed(tip, caption) > 0 || Hides(parts, caption) > 0)
                return false;
        }

        return true;
    }

    /// <summary>
    /// The hand's own slant first, mirrored away from the edges it would cross; then its mirror images; then upright,
    /// level and upside down, for a subject hemmed in on every slant.
    /// </summary>
    private static IEnumerable<(Vector2 Turn, float Rotation)> Turns(Node parent, Vector2 goal)
    {
        var box = parent.Box;
        var own = new Vector2(goal.X > box.Max.X - Reach ? -1 : 1, goal.Y < box.Min.Y + Reach ? -1 : 1);
        foreach (var turn in (Vector2[])[own, own * new Vector2(-1, 1), own * new Vector2(1, -1), -own])
            yield return (turn, 0);
        yield return (Vector2.One, Slant);                     // pointing up
        yield return (new(-1, 1), -Slant);
        yield return (Vector2.One, Slant - 90);                // pointing left
        yield return (new(-1, 1), 90 - Slant);                 // pointing right
        yield return (new(1, -1), -Slant);                     // pointing down
    }

    /// <summary>Whether the screen holds all of the hand.</summary>
    private static bool Holds(Rect screen, Rect hand) =>
        hand.Min.X >= screen.Min.X && hand.Max.X <= screen.Max.X && hand.Min.Y >= screen.Min.Y && hand.Max.Y <= screen.Max.Y;

    /// <summary>From the fingertip to the cuff, in the given space.</summary>
    private static Rect Covered(Node parent, Way way, Node space) => Parts(parent, way, space).Aggregate(Targeting.Union);

    /// <summary>The hand's box on its slant, or its finger and the rest once it is turned, in the given space.</summary>
    private static Rect[] Parts(Node parent, Way way, Node space)
    {
        if (way.Rotation == 0)
        {
            var wrist = way.Tip + way.Turn * new Vector2(Reach, -Reach);
            return [Between(space.ToLocal(parent.ToWorld(way.Tip)), space.ToLocal(parent.ToWorld(wrist)))];
        }

        // The glove stands upright once its slant is turned away, so its boxes turn with it exactly.
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Slant)) * Matrix3x2.CreateScale(way.Turn)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-way.Rotation));
        var parts = new Rect[Upright.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            parts[i] = Between(
                space.ToLocal(parent.ToWorld(way.Tip + Vector2.Transform(Upright[i].Min, turn))),
                space.ToLocal(parent.ToWorld(way.Tip + Vector2.Transform(Upright[i].Max, turn))));
        }

        return parts;
    }

    private static float Hides(Rect[] parts, Rect thing)
    {
        var hidden = 0f;
        foreach (var part in parts)
            hidden += part.Covering(thing);
        return hidden;
    }

    /// <summary>Where the fingertip goes, how the hand is mirrored, and how far it is turned, in degrees clockwise.</summary>
    private readonly record struct Way(Vector2 Tip, Vector2 Turn, float Rotation);

    private static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));
}
