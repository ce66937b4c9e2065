namespace Brasqua.Game.Level;

/// <summary>
/// Finds each amount or cheer that rises over the kitchen a spot of its own: clear of the others still in the air, of
/// the customers (their faces, and the hands and collars below them) and their bubbles, and of the top bar. It stays as
/// near the spot it was wanted at as it can.
/// </summary>
public sealed class FloaterSpots
{
    /// <summary>From the window's top edge, in interface units: the bar's buttons and a little air below them.</summary>
    private const float BarDepth = 140;

    private const int Rings = 8;

    /// <summary>Amounts come in a handful of sizes; past this many the orders are worked out afresh.</summary>
    private const int SizesKept = 32;

    private readonly List<(Rect Area, float Until)> taken = [];
    private readonly List<Rect> kept = [];

    /// <summary>The spots around a wanted one in the order they are tried, for each size asked for so far.</summary>
    private readonly Dictionary<Vector2, Vector2[]> steps = [];

    /// <summary>Adds what the people at the counter show and must stay in sight: whole figures and bubbles, in the world.</summary>
    public Action<List<Rect>> Kept { get; set; } = _ => { };

    /// <summary>
    /// Takes the free spot nearest to <paramref name="wanted"/> for something of that size, which rises by
    /// <paramref name="rise"/> while it is shown. World units, game seconds.
    /// </summary>
    public Vector2 Claim(Vector2 wanted, Vector2 size, float rise, float seconds)
    {
        var now = Time.Now;
        for (var i = taken.Count - 1; i >= 0; i--)
        {
            if (taken[i].Until <= now)
                taken.RemoveAt(i);
        }

        var room = Room();
        kept.Clear();
        Kept(kept);

        var wantedHere = wanted with { Y = MathF.Min(wanted.Y, room.Max.Y - rise - size.Y / 2) };
        var best = wantedHere;
        foreach (var step in StepsFor(size))
        {
            var spot = wantedHere + step;
            var area = Path(spot, size, rise);
            if (area.Intersect(room) == area && !Overlaps(taken, area) && !Overlaps(kept, area))
            {
                best = spot;
                break;
            }
        }

        taken.Add((Path(best, size, rise), now + seconds));
        return best;
    }

    /// <summary>No spot at all, then rings of spots around it half a size apart, the nearest first.</summary>
    private Vector2[] StepsFor(Vector2 size)
    {
        if (steps.TryGetValue(size, out var known))
            return known;
        if (steps.Count >= SizesKept)
            steps.Clear();

        var around = new List<Vector2>();
        for (var x = -Rings; x <= Rings; x++)
        {
            for (var y = -Rings; y <= Rings; y++)
                around.Add(new Vector2(x * size.X, y * size.Y) / 2);
        }

        // Upwards, where amounts are looked for, then sideways, and down into the kitchen last.
        return steps[size] = [.. around.OrderBy(step => MathF.Abs(step.X) + (step.Y > 0 ? step.Y : -1.6f * step.Y))];
    }

    private static bool Overlaps(List<(Rect Area, float Until)> spots, Rect area)
    {
        foreach (var (other, _) in spots)
        {
            if (Overlap(other, area))
                return true;
        }

        return false;
    }

    private static bool Overlaps(List<Rect> things, Rect area)
    {
        foreach (var thing in things)
        {
            if (Overlap(thing, area))
                return true;
        }

        return false;
    }

    private static Rect Path(Vector2 centre, Vector2 size, float rise) =>
        new(centre - size / 2, centre + size / 2 + new Vector2(0, rise));

    private static bool Overlap(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    /// <summary>The window in the world, less the top bar.</summary>
    private static Rect Room()
    {
        var view = World.Current.View;
        var frame = view.Frame;
        var topLeft = view.ToWorld(new(frame.Min.X, frame.Min.Y + BarDepth * view.PixelsPerCanvasUnit));
        var bottomRight = view.ToWorld(frame.Max);
        return new(new(topLeft.X, bottomRight.Y), new(bottomRight.X, topLeft.Y));
    }
}
