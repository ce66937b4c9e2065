/*
 * Reads the restaurant and level files of a group and hands them out sorted or by key. The three
 * instances differ only in their path prefix, and Of chooses between them by chapter id. The list
 * properties and FindLevel go through the content folder's cache, passing a static reader that
 * builds the value; the level index is built on the list that ReadLevels makes.
 */
namespace Brasqua.Game.Core;

/// <summary>
/// The shipped tables of one group of restaurants. Each file is parsed on first use and then shared by every world.
/// </summary>
public sealed class TableFolder
{
    public static readonly TableFolder Main = new("");
    public static readonly TableFolder Events = new("Events/");
    public static readonly TableFolder Season = new("SSEvents/");

    private readonly string levelsFolder;
    private readonly string restaurantsFolder;

    private TableFolder(string prefix) =>
        (levelsFolder, restaurantsFolder) = (prefix + "LevelsData", prefix + "RestaurantsData");

    /// <summary>In order of id.</summary>
    public IReadOnlyList<RestaurantData> Restaurants => Content.Folder.Cached(restaurantsFolder, ReadRestaurants);

    /// <summary>In order of restaurant, then as written.</summary>
    public IReadOnlyList<LevelData> Levels => Content.Folder.Cached(levelsFolder, ReadLevels);

    /// <summary>
    /// The seasonal id, 1402, also counts as an event (51 and up), so it must be tested first.
    /// </summary>
    public static TableFolder Of(int chapter) =>
        chapter == RestaurantIds.Seasonal ? Season : RestaurantIds.IsEvent(chapter) ? Events : Main;

    /// <summary>The content path of the file that holds a restaurant's levels.</summary>
    public string LevelsPath(int chapter) => Tables.PathOf($"{levelsFolder}/level_{chapter}");

    public LevelData? FindLevel(int chapter, int levelId) =>
        Content.Folder.Cached(levelsFolder, IndexLevels).GetValueOrDefault((chapter, levelId));

    private static RestaurantData[] ReadRestaurants(ContentFolder content, string folder)
    {
        const int LongestPlaceholder = 10;
        // Files of 10 characters or fewer are dropped before parsing, so they add no restaurant.
        return [.. FilesOf(content, folder, "res_config_*.json")
            .Where(path => content.ReadText(path).Length > LongestPlaceholder)
            .Select(path => Tables.Parse<RestaurantData>(content, path))
            .OrderBy(restaurant => restaurant.id)];
    }

    /// <summary>
    /// OrderBy is stable, so the levels of one chapter keep their order from the files.
    /// </summary>
    private static LevelData[] ReadLevels(ContentFolder content, string folder) =>
        [.. FilesOf(content, folder, "level_*.json")
            .SelectMany(path => Tables.Parse<LevelData[]>(content, path))
            .OrderBy(level => level.chapter)];

    /// <summary>
    /// Of two levels with the same chapter and id the first wins; without DistinctBy, ToDictionary
    /// would throw on the second.
    /// </summary>
    private static Dictionary<(int, int), LevelData> IndexLevels(ContentFolder content, string folder) =>
        content.Cached(folder, ReadLevels)
            .DistinctBy(level => (level.chapter, level.id))
            .ToDictionary(level => (level.chapter, level.id));

    private static IReadOnlyList<string> FilesOf(ContentFolder content, string folder, string pattern) =>
        content.List($"{Tables.Root}/{folder}", pattern);
}
