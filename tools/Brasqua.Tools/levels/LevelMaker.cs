/*
 * Makes a restaurant's levels in two passes that share one career. MakeFirstPlays tunes the
 * first-star rounds in level order, and wins each in the career before it goes on to the next.
 * MakeReplays then tunes the remaining stars side by side, builds the level tables and fills the
 * report. It needs the first pass to have finished, as do Cost and ArePricesRight, which rest on
 * what the career has earned.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using System.Text;

namespace Brasqua.Tools;

/// <summary>Makes all levels of one restaurant, and a report on them.</summary>
/// <param name="seeds">How often the bot plays each round.</param>
public sealed class LevelMaker(Restaurant restaurant, LevelDesign design, PlayPool pool, int seeds)
{
    private readonly RoundTuner tuner = new(restaurant, design, pool, seeds);
    private readonly Career career = new(restaurant.Table);
    private readonly List<(TunedRound Round, string Shopping)> firstPlays = [];
    private readonly StringBuilder report = new();

    public string Report => report.ToString();

    /// <summary>What all upgrades cost, as a share of what the first plays pay.</summary>
    public float Cost => (float)restaurant.Table.PriceOfEverything / career.Earned;

    /// <summary>
    /// Events pass whatever their upgrades cost, so only other restaurants can fail on prices.
    /// </summary>
    public bool ArePricesRight => IsEvent || Cost is >= Economy.LeastCost and <= Economy.MostCost;

    private bool IsEvent => RestaurantIds.IsEvent(restaurant.Id);

    /// <summary>In order, since each pays for the upgrades that the next is played with.</summary>
    public async Task MakeFirstPlays()
    {
        for (var level = 1; level <= restaurant.Table.LevelCount; level++)
        {
            // The standing must be taken before this level is won below, so that the round is
            // tuned to what a player has on reaching it.
            var tuned = await tuner.Tune(level, career.At(level, stars: 0), isAwaited: true);
            var bought = career.Win(Round.ToLevel(restaurant.Id, key: 1, tuned.Round))
                .Select(step => $"{step.Row.Name} {step.Level}");
            // Stored in level order: index 0 holds level 1, which Describe relies on when it looks
            // up the shopping by index.
            firstPlays.Add((tuned, $"{career.Earned,5} {career.Spent,5}  {string.Join(", ", bought)}"));
        }
    }

    /// <summary>An event's levels have none: they are always played as for the first star.</summary>
    public async Task<LevelData[]> MakeReplays()
    {
        // WhenAll returns results in the order of its tasks, so the levels stay sorted whichever
        // finishes first.
        var levels = await Task.WhenAll(firstPlays.Select(first => WithReplays(first.Round)));
        Describe(levels);
        return [.. levels.Select(tiers => Round.ToLevel(
            restaurant.Id, design.TwoStarKeys.Contains(tiers[0].Round.Level) ? 2 : 1, [.. tiers.Select(tier => tier.Round)]))];
    }

    private async Task<TunedRound[]> WithReplays(TunedRound first)
    {
        var level = first.Round.Level;
        // An event gets an empty range, so its first round stands alone and Round.ToLevel repeats
        // it for the other tiers. With three tiers, other restaurants get 1 and 2.
        var stars = Enumerable.Range(1, IsEvent ? 0 : LevelData.Tiers - 1);
        return [first, .. await Task.WhenAll(stars.Select(had => tuner.Tune(level, career.At(level, had))))];
    }

    private void Describe(TunedRound[][] levels)
    {
        report.AppendLine($"{restaurant.Id} {restaurant.Table.restaurantName}. For each star: objective, limit in customers or seconds, "
            + "condition, ~times eased. Then gold earned and spent, upgrades bought, +new ingredients.");
        foreach (var (index, tiers) in levels.Index())
        {
            // Level 1 lists no news, since what is unlocked there is the starting stock. The index
            // counts from 0, so index 4 looks for unlocks at level 5.
            var news = restaurant.Table.ingredients.Where(row => index > 0 && row.unlock == index + 1)
                .Select(row => $" +{row.Name}");
            var stars = string.Join('|', tiers.AsEnumerable());
            report.AppendLine($"{index + 1,3} {stars}|{firstPlays[index].Shopping}{string.Concat(news)}".TrimEnd());
        }

        var all = levels.SelectMany(tiers => tiers).ToList();
        report.AppendLine($"Levels take {all.Min(round => round.Seconds):0} to {all.Max(round => round.Seconds):0} s. "
            + $"{all.Count(round => round.Easing > 0)} of {all.Count} rounds were eased for the kitchen to keep up.");
        if (IsEvent)
            return;

        // Two incomes stand side by side: what the career counts for the first plays, on which
        // Cost is based, and the sum of the bot's average rewards.
        report.AppendLine($"First plays pay {career.Earned} gold (the bot: {firstPlays.Sum(first => first.Round.Reward)}). "
            + $"All upgrades cost {restaurant.Table.PriceOfEverything}, which is {Cost * 100:0} % of that.");
        if (!ArePricesRight)
        {
            report.AppendLine($"WRONG: it should be {Economy.LeastCost * 100:0} to {Economy.MostCost * 100:0} %. "
                + $"Run ./dev levels {restaurant.Id} --fit-prices.");
        }
    }
}
