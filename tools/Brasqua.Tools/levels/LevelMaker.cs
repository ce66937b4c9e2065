using System.Text;

namespace Brasqua.Tools;

/// <summary>Makes all levels of one restaurant, and a report on them.</summary>
public sealed class LevelMaker(Restaurant restaurant, LevelDesign design, PlayPool pool)
{
    private readonly RoundTuner tuner = new(restaurant, design, pool);
    private readonly StringBuilder report = new();

    public Career Career { get; } = new(restaurant.Table);
    public string Report => report.ToString();

    /// <summary>What all upgrades cost, as a share of what the first plays pay.</summary>
    public float Cost => (float)restaurant.Table.PriceOfEverything / Career.Earned;

    public async Task<LevelData[]> Make()
    {
        var ids = Enumerable.Range(1, restaurant.Table.LevelCount).ToList();
        var rounds = ids.ToDictionary(id => id, _ => new List<Task<TunedRound>>());
        Dictionary<int, string> shopping = [];

        // First plays pay for the next one's upgrades, so they go in order. Replays start as soon as their kitchen is known.
        foreach (var id in ids)
        {
            rounds[id].Add(tuner.Tune(id, Career.At(id, 0)));
            var bought = Career.Win(Round.ToLevel(restaurant.Id, key: 1, (await rounds[id][0]).Round));
            shopping[id] = $"{Career.Earned,6} {Career.Spent,6}  {string.Join(", ", bought.Select(step => $"{step.Row.Name} {step.Level}"))}";
            for (var stars = 1; stars < LevelData.Tiers; stars++)
            {
                foreach (var level in ids.Where(level => level <= id && Career.WonBefore(level, stars) == id))
                    rounds[level].Add(tuner.Tune(level, Career.At(level, stars)));
            }
        }

        var tuned = await Task.WhenAll(ids.Select(id => Task.WhenAll(rounds[id])));
        Describe(tuned, shopping);
        return [.. tuned.Select(level => Round.ToLevel(
            restaurant.Id, design.TwoStarKeys.Contains(level[0].Round.Level) ? 2 : 1, [.. level.Select(tier => tier.Round)]))];
    }

    private void Describe(TunedRound[][] levels, Dictionary<int, string> shopping)
    {
        report.AppendLine($"{restaurant.Id} {restaurant.Table.restaurantName}: objective, limit (customers or seconds), condition, ~times eased");
        foreach (var (id, tiers) in levels.Select(level => (level[0].Round.Level, level)))
        {
            var news = restaurant.Table.ingredients.Where(row => row.unlock == id && id > 1).Select(row => $" +{row.Name}");
            report.AppendLine($"{id,3} {string.Join("|", tiers.AsEnumerable())}|{shopping[id]}{string.Concat(news)}".TrimEnd());
        }

        var all = levels.SelectMany(tiers => tiers).ToList();
        report.AppendLine($"Levels take {all.Min(round => round.Seconds):0} to {all.Max(round => round.Seconds):0} s. "
            + $"{all.Count(round => round.Easing > 0)} of {all.Count} rounds were eased for the kitchen to keep up.");
        report.AppendLine($"First plays pay {Career.Earned} gold (the bot's: {levels.Sum(tiers => tiers[0].Reward)}). "
            + $"All upgrades cost {restaurant.Table.PriceOfEverything}: {Cost * 100:0} % of that, "
            + $"where {Economy.LeastCost * 100:0} to {Economy.MostCost * 100:0} % is right.");
    }
}
