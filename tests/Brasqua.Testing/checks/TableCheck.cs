/*
 * Finds faults in a restaurant's table, alone and against the other tables and its kitchen file.
 * Two opening checks each return a single fault, so the rest sees only a complete table. Then a
 * test world is made current and three lazy checks run in it: Ids for clashes, Rows for texts,
 * unlocks and upgrade steps, and Dishes for the menu.
 */
using Brasqua.Game.Core;
using System.Text.Json;

namespace Brasqua.Testing;

/// <summary>A restaurant's table against itself, its kitchen file and all the other tables.</summary>
internal static class TableCheck
{
    /// <summary>
    /// A dish of four passes; one of five is reported.
    /// </summary>
    private const int MostIngredients = 4;

    public static List<string> Faults(ContentFolder content, Restaurant restaurant)
    {
        if (restaurant.Table.ingredients.FirstOrDefault(row => row.level != 1) is { } unowned)
            return [$"Ingredient {unowned.id} must have \"level\": 1."];
        if (!restaurant.Table.IsComplete())
            return ["The table lacks steps, machines or ingredients, or one of its arrays has fewer than three entries."];

        using var world = new TestWorld(new() { Content = content });
        world.World.MakeCurrent();
        // The spreads run the lazy checks here, while the world still stands. Returned unrun, they
        // would start only after its disposal.
        return [.. Ids(restaurant.Table), .. Rows(restaurant.Table), .. Dishes(content, restaurant)];
    }

    private static IEnumerable<string> Ids(RestaurantData table)
    {
        // Within one table an id must be unique across all rows, whatever their type.
        foreach (var (id, _) in table.Rows.CountBy(row => row.id).Where(id => id.Value > 1))
            yield return $"The id {id} is in the table twice.";

        // The save keeps all machines in one list and all ingredients in another.
        var all = new[] { TableFolder.Main, TableFolder.Events, TableFolder.Season }.SelectMany(folder => folder.Restaurants);
        foreach (var other in all.Where(other => other.id != table.id))
        {
            // Between tables only rows of the same type clash, so a machine here may share its
            // number with an ingredient there.
            foreach (var row in table.Rows.Where(row =>
                other.Rows.Any(twin => twin.id == row.id && twin.GetType() == row.GetType())))
                yield return $"{row.Name} has the id {row.id}, which restaurant {other.id} uses too.";
            if (other.sceneName == table.sceneName)
                yield return $"Restaurant {other.id} has the same scene name.";
        }
    }

    private static IEnumerable<string> Rows(RestaurantData table)
    {
        foreach (var row in table.Rows)
        {
            // For table 3, a row named "Juice Maker" needs the text "res3_JuiceMaker". Event
            // restaurants are exempt.
            var text = $"res{table.id}_{row.Name.Replace(" ", "")}";
            if (!RestaurantIds.IsEvent(table.id) && !Texts.Has(text))
                yield return $"There is no text '{text}'.";
            if (row.unlock > table.LevelCount)
                yield return $"{row.Name} unlocks after the last level.";
            if (!RestaurantIds.IsEvent(table.id) && !table.UpgradeSteps().Contains((row.id, UpgradeData.MaxLevel)))
                yield return $"shopUpgradeProgress lacks {row.id}_{UpgradeData.MaxLevel}.";
        }

        // The reverse of the check in Rows above: a step whose id matches no row is reported.
        foreach (var (id, _) in table.UpgradeSteps().Where(step => table.Rows.All(row => row.id != step.Id)))
            yield return $"shopUpgradeProgress names {id}, which is not in the table.";
    }

    private static IEnumerable<string> Dishes(ContentFolder content, Restaurant restaurant)
    {
        var (table, kitchen) = (restaurant.Table, restaurant.Kitchen);

        // Reading refuses a sum written twice in one list, but not one sum under both dishes and steps.
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        using var file = JsonDocument.Parse(content.ReadText(kitchen.Source), options);
        // Both lists are flattened into one before counting, so a sum named once under dishes and
        // once under steps counts 2.
        var sums = file.RootElement.EnumerateObject().Where(key => key.Name is "dishes" or "steps")
            .SelectMany(key => key.Value.EnumerateObject()).CountBy(dish => dish.Name);
        foreach (var (sum, _) in sums.Where(sum => sum.Value > 1))
            yield return $"Two dishes add up to {sum}.";

        foreach (var dish in kitchen.Menu.Where(dish => dish.ingredientIds.Length > MostIngredients))
            yield return $"Dish {dish.foodId} has more than {MostIngredients} ingredients.";

        var used = kitchen.Menu.SelectMany(dish => dish.ingredientIds).Distinct().ToList();
        foreach (var row in table.ingredients.Where(row => !used.Contains(row.id)))
            yield return $"{row.Name} is in no dish.";

        // FirstOrDefault gives 0 when every used id is in the table, so anything else is the first
        // one missing. The level 1 menu is asked for only when none is.
        if (used.FirstOrDefault(id => table.GetIngredient(id) is null) is not 0 and var unlisted)
            yield return $"Ingredient {unlisted} is in a dish, but not in the table.";
        else if (!restaurant.MenuAt(1).Any())
            yield return "No dish is unlocked at level 1.";
    }
}
