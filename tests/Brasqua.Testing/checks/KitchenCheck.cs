using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;

namespace Brasqua.Testing;

/// <summary>
/// Opens the real scene wherever the kitchen changes, to see that every dish can be made and everything tapped.
/// </summary>
internal static class KitchenCheck
{
    public static List<string> Faults(ContentFolder content, Restaurant restaurant)
    {
        var table = restaurant.Table;
        var stages = table.Rows.Select(row => (Level: Math.Max(row.unlock, 1), Upgrade: 1))
            .Concat(Enumerable.Range(1, UpgradeData.MaxLevel).Select(upgrade => (Level: table.LevelCount, Upgrade: upgrade)));
        Dictionary<string, string> faults = [];
        foreach (var (level, upgrade) in stages.Distinct().Order())
        {
            var sketch = new LevelSketch { Restaurant = table.id, Id = level };
            using var game = TestGame.InLevel(sketch.ToLevel(), Standing.Evenly(table, level, upgrade),
                new() { Content = content });
            game.RunUntil(() => game.Level.isPlaying);
            var map = new KitchenMap(game.Kitchen);
            foreach (var fault in Recipes(restaurant, level, map).Concat(Taps(game, map)))
                faults.TryAdd(fault, $"Level {level}, upgrade level {upgrade}: {fault}");
        }

        return [.. faults.Values];
    }

    private static IEnumerable<string> Recipes(Restaurant restaurant, int level, KitchenMap map)
    {
        foreach (var dish in restaurant.MenuAt(level))
        {
            if (!map.BasesOf(dish.foodId).Any())
            {
                yield return $"dish {dish.foodId} can be ordered but not made. Is every step on the way under dishes or steps, "
                    + "and are its machines and plates unlocked, and linked?";
            }

            foreach (var supply in map.Supplies.Where(supply => dish.ingredientIds.Contains(supply.FoodId)
                && supply.Maker is Machine))
            {
                if (restaurant.Table.GetMachine(supply.Maker.id) is { } machine && machine.unlock > level)
                    yield return $"ingredient {supply.FoodId} unlocks before its machine {machine.id}.";
            }
        }

        if (!map.Stations.Any(station => station is TrashBin))
            yield return "there is no bin.";
    }

    private static IEnumerable<string> Taps(TestGame game, KitchenMap map)
    {
        // Some tap areas are only there while they hold food, and then they can cover others too.
        var tappable = map.Stations.Where(station => station.TapArea != null && station is not Machine { isUnlock: false })
            .ToList();
        tappable.ForEach(station => station.TapArea!.Enabled = true);
        return
            from station in tappable
            where !game.CanTap(station.Node)
            where !tappable.Any(row => row.Settings is GroupSettings && row.Outputs.Contains(station) && game.CanTap(row.Node))
            select $"'{station.Name}' is covered or off the screen.";
    }
}
