namespace Brasqua.Game.Ui;

/// <summary>
/// Sets the speaking chef at the foot of the window, in whichever corner or middle hides least of what the lesson
/// shows: what it lights and the hand beside it, the faces, and the words on the screen. Her bubble may rise beside her
/// as far as her hat, over a busy foot of the window, since covered words weigh more under it than under her. Of places
/// alike, the first.
/// </summary>
public sealed class Perch(Vector2 first) : Component
{
    /// <summary>How far from the window's side the chef stands in a corner.</summary>
    private const float Inset = 120;

    /// <summary>How much more the bubble weighs on what it covers than the chef does: it is what the player reads.</summary>
    private const float Glaring = 8;

    private static readonly Vector2[] Places = [Anchors.Bottom, Anchors.BottomLeft, Anchors.BottomRight];

    /// <summary>How far the bubble rises beyond where it was put, level with her face first, then up to her hat.</summary>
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
        var bubble = Node.Children.FirstOrDefault(child => child.Name == "bubble");
        var rest = bubble?.Position ?? Vector2.Zero;
        var (best, lift, least) = (first, 0f, float.PositiveInfinity);
        foreach (var place in Places.Where(place => place != first).Prepend(first))
        {
            Dock(place);
            var things = Sights.Shown(Node, space).Concat(Sights.Faces(space)).Concat(lit).ToList();
            var whole = Node.AreaIn(Node.Box, space);
            foreach (var up in bubble is null ? [0] : Lifts)
            {
                var hidden = things.Sum(thing => whole.Covering(thing));
                if (bubble is not null)
                {
                    bubble.Position = rest + new Vector2(0, up);
                    var words = bubble.AreaIn(bubble.Box, space);
                    hidden += Glaring * things.Sum(thing => words.Covering(thing));
                }

                if (hidden < least)
                    (best, lift, least) = (place, up, hidden);
            }
        }

        Dock(best);
        if (bubble is not null)
            bubble.Position = rest + new Vector2(0, lift);
    }

    private void Dock(Vector2 place)
    {
        Node.Docked(place, place == Anchors.BottomLeft ? Inset : place == Anchors.BottomRight ? -Inset : 0);
        World.RefreshLayout();
    }
}
