/*
 * Opens the level where an ingredient unlocks, after marking the hints as seen and unmarking that
 * ingredient's own.
 */
using Brasqua.Game.Tutorials;

namespace Brasqua.Testing;

public sealed partial class TestGame
{
    /// <summary>
    /// Covers restaurants 19 to 22, as Range takes a start and a count.
    /// </summary>
    public static IEnumerable<(int Restaurant, FoodTUTElementController Food)> FoodTutorials =>
        from restaurant in Enumerable.Range(19, 4)
        from food in BaseRestaurantTUTController.For(restaurant)!.foodTUTElementControllers
        select (restaurant, food);

    /// <summary>The level that introduces an ingredient, for a player who has seen every other hint.</summary>
    public static TestGame InFoodTutorial(int restaurant, int ingredient, TestOptions? options = null)
    {
        var unlock = Restaurant.Load(TestOptions.ShippedContent, restaurant).Table.Ingredient(ingredient).unlock;
        // A Save in the caller's options is replaced, not combined, so it never runs.
        return InLevel(restaurant, unlock, options: (options ?? new()) with
        {
            Hints = true,
            Save = save => save.SeeAllHints().completedTutorialsString.Remove($"FoodTUT_{ingredient}"),
        });
    }
}
