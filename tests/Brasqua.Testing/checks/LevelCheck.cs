/*
 * Yields a text for each fault in a restaurant's levels. The ids are checked first, and a mismatch
 * is reported alone. Then each loaded level is paired with its raw JSON object, since a key left
 * out cannot be told from a default once loaded, and the private overload checks the pair.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using System.Text.Json.Nodes;

namespace Brasqua.Testing;

/// <summary>A restaurant's levels, for what would make one endless or have its customers order the impossible.</summary>
internal static class LevelCheck
{
    private const int ShortestInterval = 3;

    /// <summary>Their defaults are traps: a condition that nobody asked for, and customers who never arrive.</summary>
    private static readonly string[] MustBeWritten = [nameof(LevelData.conditionType), nameof(LevelData.customerSpeed)];

    /// <summary>
    /// Distinct drops repeats, such as two waves of one level that lack the same dish size.
    /// </summary>
    public static IEnumerable<string> Faults(ContentFolder content, Restaurant restaurant)
    {
        if (!restaurant.Levels.Select(level => level.id).SequenceEqual(Enumerable.Range(1, restaurant.Table.LevelCount)))
            return [$"The levels are not 1 to {restaurant.Table.LevelCount}: run ./dev levels {restaurant.Id}."];

        // Zip pairs by position, so the file must list its levels in the same order as
        // restaurant.Levels.
        var written = Json.Parse<JsonObject[]>(content.ReadText(restaurant.LevelsPath));
        return restaurant.Levels.Zip(written).SelectMany(level =>
            Faults(restaurant, level.First, level.Second).Select(fault => $"Level {level.First.id}: {fault}")).Distinct();
    }

    private static IEnumerable<string> Faults(Restaurant restaurant, LevelData level, JsonObject written)
    {
        foreach (var key in MustBeWritten.Where(key => !written.ContainsKey(key)))
            yield return $"{key} is not written.";

        // Stops here because the checks below take a minimum, which throws on an empty array, and
        // index by tier.
        if (!level.IsComplete())
        {
            yield return "an array is short, a wave is empty or a speed is 0.";
            yield break;
        }

        if (level.customerIntervals.Min() < ShortestInterval)
            yield return $"customers come less than {ShortestInterval} s apart.";

        // A wave such as "1_23" is two customers, the second ordering a dish of two ingredients
        // and one of three, so dish sizes are compared as digit characters.
        var digits = restaurant.MenuAt(level.id).Select(dish => (char)('0' + dish.ingredientIds.Length)).ToList();
        foreach (var (index, wave) in level.waves.Index())
        {
            // Waves go round the tiers: index 0 is tier 0, and index LevelData.Tiers is tier 0
            // again.
            var (tier, customers) = (index % LevelData.Tiers, wave.Split('_'));
            if (level.limitType[tier] == LimitKind.Customers && customers.Length < level.limit[tier])
                yield return $"wave {index + 1} has fewer customers than the limit, so the level never ends.";
            if (customers.Any(order => order.Length is < 1 or > SeatController.MaxOrders))
                yield return $"a customer of wave {index + 1} orders nothing, or too much.";
            foreach (var digit in wave.Replace("_", "").Except(digits))
                yield return $"no dish of {digit} ingredients is unlocked.";
        }

        // Parts that are not valid pairs are dropped before parsing, so only well-formed ones are
        // looked up in the menu.
        var mixed = level.foodSpawnPercents.SelectMany(mix => mix.Split('-')).Where(NumberPair.IsValid).Select(NumberPair.Parse);
        foreach (var (dish, _) in mixed.Where(share => restaurant.Kitchen.Menu.All(dish => dish.foodId != share.Item1)))
            yield return $"the mix names {dish}, which is no dish: run ./dev levels {restaurant.Id}.";
    }
}
