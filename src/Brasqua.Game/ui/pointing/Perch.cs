namespace Brasqua.Game.Ui;

/// <summary>
/// Sets the speaking chef at the foot of the window, in whichever corner or middle hides least of what the lesson
/// shows: what it lights and the hand beside it, the faces, and the words on the screen, and what a hand on her own
/// button cannot help but hide. Where each of those hides some, she may stand anywhere between them along the foot,
/// and her bubble may rise beside her, as far as her hat, as far as that hides less. Of places alike, the first.
/// </summary>
public sealed class Perch(Vector2 first) : Component
{
    /// <summary>How far from the window's side the chef stands in a corner.</summary>
    private const float Inset = 120;

    /// <summary>Into how many steps the foot of the window is cut between the corners, for places between them.</summary>
    private const int Steps = 8;

    /// <summary>
    /// How much more the bubble weighs on what it hides than the chef: words under it are lost among its own, where
    /// the chef only stands in front of them.
    /// </summary>
    private const float Wordy = 8;

    private static readonly Vector2[] Places = [Anchors.Bottom, Anchors.BottomLeft, Anchors.BottomRight];

    /// <summary>How far the bubble may rise from where it is put: level with her face first, then up to her hat.</summary>
    private static readonly float[] Lifts = [0, 60, 120, 180, 240];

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
        var (best, least) = ((Anchor: first, X: InsetOf(first), Lift: 0f), float.PositiveInfinity);
        foreach (var lift in bubble is null ? [0] : Lifts)
        {
            bubble?.Position = put + new Vector2(0, lift);
            foreach (var (anchor, x) in Spots(space))
            {
                Dock(anchor, x);
                // The chef and her bubble, each as it stands, not the empty corners of the row that holds them.
                var hidden = Node.Children.Where(part => part.Active)
                    .Sum(part => (part == bubble ? Wordy : 1) * shown.Sum(thing => part.AreaIn(part.Box, space).Covering(thing)))
                    + hands.Sum(hand => hand.LeastHidden());
                if (hidden < least)
                    (best, least) = ((anchor, x, lift), hidden);
            }

            if (least <= 0)
                break;
        }

        bubble?.Position = put + new Vector2(0, best.Lift);
        Dock(best.Anchor, best.X);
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
