using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;

namespace Brasqua.Testing;

/// <summary>
/// Opens the real scene wherever the kitchen changes, to see that every dish can be made and everything tapped.
/// </summary>
internal static class KitchenCheck
{
    /// <summary>Picture pixels that rounding may put over an edge.</summary>
    private const float Slack = 1;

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
            foreach (var fault in Recipes(restaurant, level, map).Concat(Taps(game, map)).Concat(OffStage(game, map)))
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

    /// <summary>
    /// What stands on the stage, the 1920x1080 picture that a 16:9 window shows whole, stands on it entirely: a tap in
    /// its middle may still land while half of it is cut off. A prop wholly beside or below it, for wider or taller
    /// windows, is meant to be there.
    /// </summary>
    private static IEnumerable<string> OffStage(TestGame game, KitchenMap map)
    {
        var frame = game.World.View.Frame;
        var list = new DrawList();
        foreach (var station in map.Stations)
        {
            Painter.PaintAlone(game.World, station.Node, list);
            if (list.Count == 0)
                continue;

            var corners = Enumerable.Range(0, list.Count).Select(i => list[i].Position)
                .SelectMany(at => new[] { at.A, at.B, at.C, at.D })
                .Select(pixel => (pixel - frame.Min) * View.DesignSize / frame.Size).ToList();
            var reach = new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            var stage = new Rect(Vector2.Zero, View.DesignSize);
            var (edge, inner) = (new Rect(stage.Min - new Vector2(Slack), stage.Max + new Vector2(Slack)),
                new Rect(stage.Min + new Vector2(Slack), stage.Max - new Vector2(Slack)));
            if (reach.Intersect(edge) != reach && !reach.Intersect(inner).IsEmpty)
            {
                yield return $"'{station.Name}' leaves the stage: its picture spans x {reach.Min.X:0} to {reach.Max.X:0} and y "
                    + $"{reach.Min.Y:0} to {reach.Max.Y:0}, and a 16:9 window shows x 0 to {stage.Max.X:0} and y 0 to {stage.Max.Y:0}.";
            }
        }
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
