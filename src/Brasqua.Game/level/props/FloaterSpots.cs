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

    private readonly List<(Rect Area, float Until)> taken = [];

    /// <summary>What the people at the counter show and must stay in sight: whole figures and bubbles, in the world.</summary>
    public Func<IEnumerable<Rect>> Kept { get; set; } = () => [];

    /// <summary>
    /// Takes the free spot nearest to <paramref name="wanted"/> for something of that size, which rises by
    /// <paramref name="rise"/> while it is shown. World units, game seconds.
    /// </summary>
    public Vector2 Claim(Vector2 wanted, Vector2 size, float rise, float seconds)
    {
        var now = Time.Now;
        taken.RemoveAll(spot => spot.Until <= now);
        var room = Room();
        var kept = Kept().ToList();

        var best = wanted with { Y = MathF.Min(wanted.Y, room.Max.Y - rise - size.Y / 2) };
        foreach (var spot in Candidates(best, size))
        {
            var area = Path(spot, size, rise);
            if (area.Intersect(room) == area && !taken.Any(other => Overlap(other.Area, area)) && !kept.Any(thing => Overlap(thing, area)))
            {
                best = spot;
                break;
            }
        }

        taken.Add((Path(best, size, rise), now + seconds));
        return best;
    }

    /// <summary>The wanted spot first, then rings of spots around it half a size apart, the nearest first.</summary>
    private static IEnumerable<Vector2> Candidates(Vector2 wanted, Vector2 size)
    {
        var steps = new List<Vector2>();
        for (var x = -Rings; x <= Rings; x++)
        {
            for (var y = -Rings; y <= Rings; y++)
                steps.Add(new Vector2(x * size.X, y * size.Y) / 2);
        }

        // Upwards, where amounts are looked for, then sideways, and down into the kitchen last.
        return steps.OrderBy(step => MathF.Abs(step.X) + (step.Y > 0 ? step.Y : -1.6f * step.Y)).Select(step => wanted + step);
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
