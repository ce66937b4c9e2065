/*
 * Gathers a restaurant's table, kitchen and levels into one record, and works out from them which
 * dishes a level offers. Load reads everything inside a world of its own, which is gone when it
 * returns.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;

namespace Brasqua.Testing;

/// <summary>Everything that the content says about one restaurant.</summary>
/// <param name="Levels">Empty until <c>./dev levels</c> has made them.</param>
public sealed record Restaurant(RestaurantData Table, KitchenLayout Kitchen, IReadOnlyList<LevelData> Levels, string LevelsPath)
{
    public int Id => Table.id;
    public string TablePath => LevelsPath.Replace("LevelsData/level_", "RestaurantsData/res_config_");

    public static Restaurant Load(ContentFolder content, int id)
    {
        using var world = new TestWorld(new() { Content = content });
        // TableFolder is static and takes no content folder, so the world must be current before
        // it is asked.
        world.World.MakeCurrent();
        var folder = TableFolder.Of(id);
        var table = folder.Restaurants.FirstOrDefault(row => row.id == id)
            ?? throw new ContentException($"There is no table res_config_{id}.");
        // The spread fills the list now, while the world still exists.
        return new(table, KitchenLayout.Load(content, id), [.. folder.Levels.Where(level => level.chapter == id)],
            folder.LevelsPath(id));
    }

    /// <summary>The first level in which it can be ordered.</summary>
    public int UnlockOf(FoodBase dish) => dish.ingredientIds.Max(id => Math.Max(Table.Ingredient(id).unlock, 1));

    /// <summary>
    /// Ingredients that unlock at 0, 4 and 7 make a dish new at level 7 only.
    /// </summary>
    public bool HasNewDish(int level) => Kitchen.Menu.Any(dish => UnlockOf(dish) == level);

    public IEnumerable<FoodBase> MenuAt(int level) => Kitchen.Menu.Where(dish => UnlockOf(dish) <= level);
}
