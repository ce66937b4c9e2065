/*
 * Writes a content folder to a temporary place and opens it as a ContentFolder. With copies the
 * shipped files except the restaurant and level tables, writes generated ones in their place, and
 * lets the caller edit the folder last. Restaurant and Level derive their rows from the id alone,
 * so a test can work out the prices, times and goals it expects.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;

namespace Brasqua.Game.Tests;

/// <summary>
/// The shipped content with small, fixed restaurants in place of the real ones, so that tuning the game breaks no
/// test. Restaurant N has ten levels, machine N10 and ingredients N01 and N02.
/// </summary>
public static class SmallTables
{
    public const int Levels = 10;

    public static readonly ContentFolder Content = With(new[] { 1, 2, 3 }.Select(Restaurant));

    /// <summary>
    /// Figures follow from the id: restaurant 3 asks for (3 - 1) * 8 = 16 keys and has machine 310
    /// and ingredients 301 and 302.
    /// </summary>
    public static RestaurantData Restaurant(int id) => new()
    {
        id = id,
        keyRequired = (id - 1) * 8,
        levelProgressLock = [5, Levels],
        shopUpgradeProgress = $"{id}10_2-{id}01_3",
        machineDeliveredTime = [0, 10, 20],
        ingredientDeliveredTime = [0, 30, 40],
        machines = [new() { id = id * 100 + 10, workTimes = [5, 4, 3], upgradePrices = [0, 100, 200], rewardExps = [0, 7, 8] }],
        ingredients = [Ingredient(id * 100 + 1, gold: 10, unlock: 1), Ingredient(id * 100 + 2, gold: 15, unlock: 7)],
    };

    public static LevelData Level(int chapter, int id) => new()
    {
        chapter = chapter,
        id = id,
        key = id == Levels ? 2 : 1,
        objective = [10, 20, 30],
        waves = ["1", "1_1", "1_1_1"],
        customerSpeed = [4, 4, 4],
    };

    private static IngredientData Ingredient(int id, int gold, int unlock) =>
        new() { id = id, level = 1, unlock = unlock, golds = [gold, gold + 1, gold + 2], upgradePrices = [0, 50, 60] };

    /// <summary>The shipped content with these as its main restaurants, and any other files changed by <paramref name="edit"/>.</summary>
    public static ContentFolder With(IEnumerable<RestaurantData> restaurants, Action<string>? edit = null)
    {
        var folder = new TempFolder();
        // The returned content still reads from this folder, so it is deleted when the process
        // ends and not when With returns.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();

        var shipped = TestOptions.ShippedContent;
        foreach (var path in shipped.List("").Where(path => !path.Contains("LevelsData/") && !path.Contains("RestaurantsData/")))
            File.Copy(Path.Combine(shipped.Root, path), Place(path));

        // Written before the loop, so a restaurant 4 among the caller's tables replaces this empty
        // object.
        Write("RestaurantsData/res_config_4", new object());
        foreach (var table in restaurants.Concat([Restaurant(51), Restaurant(52), Restaurant(1402)]))
        {
            // 1402 is matched first because it is above 50 too. Restaurant 51 lands in
            // Events/RestaurantsData/res_config_51, restaurant 2 in RestaurantsData/res_config_2.
            var (id, prefix) = (table.id, table.id switch { 1402 => "SSEvents/", > 50 => "Events/", _ => "" });
            Write($"{prefix}RestaurantsData/res_config_{id}", table);
            Write($"{prefix}LevelsData/level_{id}", Enumerable.Range(1, table.LevelCount).Select(level => Level(id, level)));
        }

        Write("season", new Season { EventID = 202409, StartTime = new(2024, 9, 1), EndTime = new(2024, 11, 25) });
        // Runs after every table is written, so an edit can change the generated files as well as
        // the copied ones.
        edit?.Invoke(folder.Path);
        return new(folder.Path);

        void Write<T>(string name, T table) => File.WriteAllText(Place(Tables.PathOf(name)), Json.Write(table));

        string Place(string path)
        {
            var file = new FileInfo(Path.Combine(folder.Path, path));
            file.Directory!.Create();
            return file.FullName;
        }
    }
}
