namespace Brasqua.Game.Ui;

/// <summary>
/// Sets the speaking chef at the foot of the window, in whichever corner or middle hides least of what the lesson
/// shows: what it lights and the hand beside it, the faces, and the words on the screen. Of places alike, the first.
/// </summary>
public sealed class Perch(Vector2 first) : Component
{
    /// <summary>How far from the window's side the chef stands in a corner.</summary>
    private const float Inset = 120;

    private static readonly Vector2[] Places = [Anchors.Bottom, Anchors.BottomLeft, Anchors.BottomRight];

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
        var (best, least) = (first, float.PositiveInfinity);
        foreach (var place in Places.Where(place => place != first).Prepend(first))
        {
            Dock(place);
            var area = Node.AreaIn(Node.Box, space);
            var hidden = Sights.Shown(Node, space).Concat(Sights.Faces(space)).Concat(lit).Sum(thing => area.Covering(thing));
            if (hidden < least)
                (best, least) = (place, hidden);
        }

        Dock(best);
    }

    private void Dock(Vector2 place)
    {
        Node.Docked(place, place == Anchors.BottomLeft ? Inset : place == Anchors.BottomRight ? -Inset : 0);
        World.RefreshLayout();
    }
}
