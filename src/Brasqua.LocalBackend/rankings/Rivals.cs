namespace Brasqua.LocalBackend;

/// <summary>
/// The simulated competitors. Their scores follow from the event and the clock alone, so they need no storage, never
/// fall, and stand still once the event has ended.
/// </summary>
internal static class Rivals
{
    private const int Avatars = 15;

    /// <summary>The weakest rival scores about a fiftieth of what the strongest does.</summary>
    private const double Spread = 4;

    /// <summary>A rival plays in some slots and rests in others, so that ranks change hands.</summary>
    private const double SlotDays = 1.0 / 12;
    private const double PlayChance = 0.4;

    /// <summary>Everybody, best first. The player wins a tie, as on the game's own copy of the board.</summary>
    public static List<Standing> Board(Call call, RankingEvent ranking, int rating, long playerScore)
    {
        var content = call.Content;
        var pace = content.Paces.GetValueOrDefault(ranking.ScoreType)?.Against(rating) ?? 0;
        var days = ((call.UtcNow < ranking.End ? call.UtcNow : ranking.End) - ranking.Start).TotalDays;
        var seed = ranking.Start.Ticks;
        var strongestFirst = content.Rivals.Index().OrderBy(rival => Noise(seed, rival.Index, -1));
        var rivals = strongestFirst.Select((rival, seeding) => new Standing(
            $"rival{rival.Index}",
            rival.Item,
            $"{rival.Index % Avatars}",
            content.Countries[rival.Index % content.Countries.Length],
            (long)Math.Ceiling(PaceOf(seeding) * DaysPlayed(seed, rival.Index, days)),
            IsPlayer: false));

        var player = call.Player;
        var own = new Standing(player.Id, player.Name, player.Avatar, content.Countries[0], playerScore, IsPlayer: true);
        return [.. rivals.Prepend(own).OrderByDescending(standing => standing.Score)];

        double PaceOf(int seeding) => pace * Math.Exp(-Spread * seeding / content.Rivals.Length);
    }

    /// <summary>On average the days that have passed, with a head start so that no board opens empty.</summary>
    private static double DaysPlayed(long seed, int rival, double days)
    {
        var slots = days / SlotDays;
        var played = 1.0;
        for (var slot = 0; slot < slots; slot++)
        {
            if (Noise(seed, rival, slot) < PlayChance)
                played += Math.Min(1, slots - slot) / PlayChance;
        }

        return played * SlotDays;
    }

    /// <summary>From 0 up to 1, and the same in every run, which HashCode is not.</summary>
    private static double Noise(long seed, int rival, int slot)
    {
        var bits = (ulong)seed + (ulong)(rival * 1_000_003L + slot) * 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (bits >> 11) / (double)(1UL << 53);
    }
}
