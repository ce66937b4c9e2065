/*
 * Makes the starting lists of a save from the game's tables, and fits saved lists to tables that
 * have gained rows. A fresh list has one entry per table row; Grow compares its length with the
 * saved list's and calls Merge only when the saved one is shorter.
 */
namespace Brasqua.Game.Core;

/// <summary>Builds state lists from the tables, and adapts saved ones to tables that have grown.</summary>
internal static class StateLists
{
    public static List<ItemState> Items(ItemsData catalogue) =>
        [.. catalogue.items.Select(row => new ItemState { id = row.id })];

    public static List<MachineState> Machines(IEnumerable<RestaurantData> restaurants) =>
        Upgrades<MachineState>(restaurants.SelectMany(restaurant => restaurant.machines));

    public static List<IngredientState> Ingredients(IEnumerable<RestaurantData> restaurants) =>
        Upgrades<IngredientState>(restaurants.SelectMany(restaurant => restaurant.ingredients));

    public static List<LevelState> Levels(IEnumerable<LevelData> levels) =>
        [.. levels.Select(level => new LevelState { chapterId = level.chapter, id = level.id })];

    public static List<T> Grow<T>(List<T> saved, List<T> fresh)
        where T : UpgradeState => Grow(saved, fresh, state => state.id);

    /// <summary>
    /// Duplicates and entries of chapter 0 go first, since they would raise the count and could
    /// hide that levels are missing.
    /// </summary>
    public static List<LevelState> Grow(List<LevelState> saved, List<LevelState> fresh) =>
        Grow([.. saved.Where(state => state is { chapterId: not 0 }).DistinctBy(KeyOf)], fresh, KeyOf);

    /// <summary>
    /// Removes null entries from the list passed in, and returns that same list when it is long
    /// enough. With saved ids 1 and 2 and fresh ids 1, 2 and 3, the result is saved 1, saved 2 and
    /// fresh 3.
    /// </summary>
    public static List<T> Grow<T, TKey>(List<T> saved, List<T> fresh, Func<T, TKey> keyOf)
        where TKey : notnull
    {
        saved.RemoveAll(state => state == null);
        return saved.Count < fresh.Count ? Merge(saved, fresh, keyOf) : saved;
    }

    /// <summary>The fresh list, with each entry replaced by the last saved one of the same key.</summary>
    public static List<T> Merge<T, TKey>(List<T> saved, List<T> fresh, Func<T, TKey> keyOf)
        where TKey : notnull
    {
        var kept = new Dictionary<TKey, T>();
        foreach (var state in saved.Where(state => state != null))
            kept[keyOf(state)] = state;

        // Order and length follow the fresh list, so a saved entry whose key the tables lack is
        // dropped here.
        return fresh.ConvertAll(state => kept.GetValueOrDefault(keyOf(state), state));
    }

    public static (int, int) KeyOf(LevelState state) => (state.chapterId, state.id);

    private static List<T> Upgrades<T>(IEnumerable<UpgradeData> rows)
        where T : UpgradeState, new() => [.. rows.Select(row => new T { id = row.id, level = row.level })];
}
