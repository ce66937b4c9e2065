using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Tools;

/// <summary>How long and how busy a restaurant's levels are, before the bot has had its say.</summary>
public sealed class Curve(Restaurant restaurant, LevelDesign design)
{
    // From the calmest round of the game to the busiest.
    private static readonly (float Calm, float Busy) Seconds = (60, 135);
    private static readonly (float Calm, float Busy) Interval = (6.2f, 3.8f);
    private static readonly (float Calm, float Busy) Appetite = (1.15f, 2.2f);
    private static readonly (float Calm, float Busy) Patience = (36, 27);

    private readonly RuleRota rota = new(restaurant, design);

    /// <param name="easing">How many times the kitchen has failed to keep up with this round.</param>
    public Round Draft(int level, Standing standing, int easing)
    {
        var kinds = rota.For(level, standing.Stars);
        var heat = Heat(level, standing);
        var seconds = 5 * (int)MathF.Round(At(Seconds, heat) / 5);
        var interval = (int)MathF.Round(At(Interval, heat)) + (easing + 1) / 2;
        var appetite = Math.Max(At(Appetite, heat) - 0.2f * (easing / 2), 1);
        var customers = standing.Stars == 0 && level <= design.Openers.Length ? design.Openers[level - 1] : seconds / interval;
        var random = new Random(((design.Seed * 2000 + restaurant.Id) * 100 + level) * LevelData.Tiers + standing.Stars);
        var crowd = Crowd.Deal(Menu(level, standing, heat, random), customers, appetite, random);
        var limit = kinds.Limit == LimitKind.Time ? seconds : customers;
        return new(level, standing.Stars, kinds, limit, crowd, interval, (int)At(Patience, heat) + 2 * easing);
    }

    private static float At((float Calm, float Busy) range, float heat) => float.Lerp(range.Calm, range.Busy, heat);

    /// <summary>Rises through the restaurant, with a peak at the end of each step and a breather for every new dish.</summary>
    private float Heat(int level, Standing standing)
    {
        var progress = (level - 1 + standing.Won) / 2f / restaurant.Table.LevelCount;
        var heat = (0.45f + 0.15f * design.Difficulty) * MathF.Pow(progress, 0.8f)
            + 0.22f * design.Difficulty + 0.09f * standing.Stars;
        if (restaurant.Table.levelProgressLock.Contains(level))
            heat += 0.08f;
        if (standing.Stars == 0 && (design.Tutorials.Contains(level) || restaurant.HasNewDish(level)))
            heat -= 0.1f;
        return Math.Clamp(heat, 0, 1);
    }

    // A replay may come at any time after the first win, so it orders no kind of dish that the first play could not.
    private List<(FoodBase, float)> Menu(int level, Standing standing, float heat, Random random)
    {
        var types = restaurant.MenuAt(level).Select(dish => dish.ingredientIds.Length).ToHashSet();
        var dishes = restaurant.MenuAt(Math.Max(level, standing.Won))
            .Where(dish => types.Contains(dish.ingredientIds.Length)).ToList();
        if (level == 1 && standing.Stars == 0 && design.FirstDish is { } taught)
            dishes.RemoveAll(dish => dish.foodId != taught);

        return [.. dishes.Select(dish => (dish, Weight(dish) * (0.7f + 0.6f * random.NextSingle())))];

        float Weight(FoodBase dish)
        {
            // A base with many toppings is ordered more than a lone drink, but not once for each of them.
            var kin = dishes.Count(other => other.ingredientIds[0] == dish.ingredientIds[0]);
            var novelty = standing.Stars > 0 ? 1 : (level - restaurant.UnlockOf(dish)) switch { 0 => 2.5f, 1 => 1.5f, _ => 1 };
            return novelty * MathF.Pow(dish.ingredientIds.Length, heat) / MathF.Pow(kin, 0.4f);
        }
    }
}
