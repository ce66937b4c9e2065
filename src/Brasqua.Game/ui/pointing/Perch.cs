namespace Brasqua.Game.Ui;

/// <summary>
/// Sets the speaking chef at the foot of the window, in whichever corner or middle hides least of what the lesson
/// shows: what it lights and the hand beside it, the faces, and the words on the screen, and what a hand on her own
/// button cannot help but hide. Where each of those hides some, she may stand anywhere between them along the foot,
/// and her bubble may rise beside her, as far as her hat, as far as that hides less. She hides what she stands in front
/// of as her bubble does: where every place would stand her over words, such as the map's row of names above its row of
/// buttons, she speaks from her bubble alone, her face on it. Of places alike, the first, and standing before alone.
/// </summary>
public sealed class Perch(Vector2 first) : Component
{
    /// <summary>How far from the window's side the chef stands in a corner.</summary>
    private const float Inset = 120;

    /// <summary>Into how many steps the foot of the window is cut between the corners, for places between them.</summary>
    private const int Steps = 8;

    /// <summary>
    /// How much more what the chef and her bubble hide weighs than what a hand on her own button must: words under them
    /// are lost, where the hand leaves some of their letters in sight.
    /// </summary>
    private const float Wordy = 8;

    private static readonly Vector2[] Places = [Anchors.Bottom, Anchors.BottomLeft, Anchors.BottomRight];

    /// <summary>How far the bubble may rise from where it is put: level with her face first, then up to her hat.</summary>
    private static readonly float[] Lifts = [0, 60, 120, 180, 240];

    /// <summary>The room where the chef stands beside her bubble, with her in it.</summary>
    public Node? Figure { get; init; }

    /// <summary>Her face on the bubble, shown where she speaks from it alone.</summary>
    public Node? Portrait { get; init; }

    protected override void Start()
    {
        if (Node.Parent is not { } space)
            return;

        var around = Node.InParents<Canvas>()?.Node ?? space;
        var lit = around.InChildren<Limelight>().Select(light => light.Target)
            .Concat(around.InChildren<PointingHand>().Select(hand => hand.Target))
            .Where(target => target.IsAlive() && !target!.IsWithin(Node))
            .Select(target => Rect.Around(target!.AreaIn(space).Centre, target!.AreaIn(space).Size + new Vector2(PointingHand.Reach)))
            .ToList();
        var shown = Sights.Shown(Node, space).Concat(Sights.Faces(space)).Concat(lit).ToList();
        // A hand on a button of her own bubble hangs beside it, and needs room that hides little.
        var hands = around.InChildren<PointingHand>().Where(hand => hand.Target is { } target && target.IsWithin(Node)).ToList();
        var bubble = Node.Children.FirstOrDefault(part => part.Name == "bubble");
        var put = bubble?.Position ?? Vector2.Zero;
        var room = Figure?.Size ?? Vector2.Zero;
        var (best, least) = ((Alone: false, Anchor: first, X: InsetOf(first), Lift: 0f), float.PositiveInfinity);
        foreach (var alone in Figure is null ? [false] : new[] { false, true })
        {
            Speak(alone, bubble, room);
            foreach (var lift in bubble is null ? [0] : Lifts)
            {
                bubble?.Position = put + new Vector2(0, lift);
                foreach (var (anchor, x) in Spots(space))
                {
                    Dock(anchor, x);
                    // The chef as she is drawn, not the room that holds her, and her bubble as it stands.
                    var drawn = (alone || Figure is null ? [] : Sights.Figure(Figure, space))
                        .Concat(bubble is null ? [] : [bubble.AreaIn(bubble.Box, space)]);
                    var hidden = Wordy * drawn.Sum(part => shown.Sum(thing => part.Covering(thing))) + hands.Sum(hand => hand.LeastHidden());
                    if (hidden < least)
                        (best, least) = ((alone, anchor, x, lift), hidden);
                }

                if (least <= 0)
                    break;
            }

            if (least <= 0)
                break;
        }

        Speak(best.Alone, bubble, room);
        bubble?.Position = put + new Vector2(0, best.Lift);
        Dock(best.Anchor, best.X);

        // A hand that points at what she speaks of keeps its body off her bubble, as it keeps off a callout's.
        if (bubble is null)
            return;
        Vector2 a = bubble.ToWorld(bubble.Box.Min), b = bubble.ToWorld(bubble.Box.Max);
        foreach (var hand in around.InChildren<PointingHand>().Where(hand => !hands.Contains(hand)))
            hand.Shuns ??= new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Stands the chef beside her bubble, its tail at her, or leaves her out and puts her face on it. Alone, the bubble
    /// keeps the height it has beside her and may go as far along the foot as she could.
    /// </summary>
    private void Speak(bool alone, Node? bubble, Vector2 room)
    {
        foreach (var part in Figure?.Children ?? [])
            part.Active = !alone;
        Figure?.Size = alone ? new(0, room.Y) : room;
        Portrait?.Active = alone;
        bubble?.FindChild("bubble_tail")?.Active = !alone;
        World.RefreshLayout();
    }

    /// <summary>The first place, the other corners and the middle, then the steps between the corners.</summary>
    private IEnumerable<(Vector2 Anchor, float X)> Spots(Node space)
    {
        foreach (var place in Places.Where(place => place != first).Prepend(first))
            yield return (place, InsetOf(place));

        Dock(Anchors.Bottom, 0);
        var room = (space.Size.X - Node.Size.X) / 2 - Inset;
        for (var step = 1; room > 0 && step < Steps; step++)
        {
            if (step != Steps / 2)
                yield return (Anchors.Bottom, room * (2f * step / Steps - 1));
        }
    }

    private static float InsetOf(Vector2 place) => place == Anchors.BottomLeft ? Inset : place == Anchors.BottomRight ? -Inset : 0;

    private void Dock(Vector2 anchor, float x)
    {
        Node.Docked(anchor, x);
        World.RefreshLayout();
    }
}
