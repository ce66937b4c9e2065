/*
 * Turns three short texts into a whole content folder for a test. Sums reads dishes and steps, and
 * Entries reads the stations into JSON objects; from these Table builds the restaurant's data and
 * KitchenFile its layout. Install copies the shipped content into a temporary folder and then
 * writes the sketch's own files over it. Nothing is cached: each call reads the texts again, and
 * the same texts give the same ids and positions.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using System.Text.Json.Nodes;

namespace Brasqua.Game.Tests;

/// <summary>A kitchen without pictures, which stands in for the second restaurant. Its stations are laid out on a grid.</summary>
/// <param name="Dishes">Sums, as in "2100 2100+6".</param>
/// <param name="Stations">Parted by lines or ";", each as "name [x3] Class key=value…". A number of slots is enough.</param>
public sealed record KitchenSketch(string Dishes, string Steps, string Stations)
{
    public const int Id = 2;
    public const int Levels = 10;

    private const int MainPlates = 200;
    private const int Columns = 11;
    private static readonly string[] Lists = ["plates", "members", "machines", "cookableFoodIds"];

    /// <summary>
    /// Each number in Dishes once, so "2100 2100+6" gives 2100 and 6. Numbers in Steps or on
    /// stations add nothing here.
    /// </summary>
    private int[] IngredientIds => [.. Sums(Dishes).SelectMany(parts => parts).Distinct()];

    /// <summary>
    /// Gives every machine and ingredient a row of its own and an entry such as 200_3 in the
    /// upgrade text, joined by "-", machines first.
    /// </summary>
    public RestaurantData Table() => new()
    {
        id = Id,
        sceneName = "sketch",
        levelProgressLock = [Levels],
        shopUpgradeProgress = string.Join('-', MachineIds().Concat(IngredientIds).Select(id => $"{id}_3")),
        machines = [.. MachineIds().Select(Machine)],
        ingredients = [.. IngredientIds.Select(Ingredient)],
    };

    /// <summary>The shipped content with this as its only restaurant beside the first.</summary>
    public ContentFolder Install(TempFolder folder, RestaurantData? table = null, string? levels = null)
    {
        var shipped = TestOptions.ShippedContent;
        // Keeps whatever is outside the two data folders, and inside them just the first
        // restaurant. The underscore in "_1.json" matters: level_11.json does not end with it.
        var wanted = shipped.List("").Where(path =>
            !(path.Contains("LevelsData/") || path.Contains("RestaurantsData/")) || path.EndsWith("_1.json"));
        // File.Copy throws when the target exists, so the folder must be fresh. The sketch's files
        // come after the copies for the same reason: WriteAllText replaces a shipped file at the
        // same path, where a later copy would fail.
        foreach (var path in wanted)
            File.Copy(Path.Combine(shipped.Root, path), Place(path));

        File.WriteAllText(Place(KitchenLayout.PathOf(Id)), KitchenFile());
        File.WriteAllText(Place($"tables/RestaurantsData/res_config_{Id}.json"), Json.Write(table ?? Table()));
        File.WriteAllText(Place($"tables/LevelsData/level_{Id}.json"), levels ?? "[]");
        File.WriteAllText(Place("texts/English/sketch.json"), """{ "res2_": "Nameless" }""");
        return new(folder.Path);

        // Makes the parent folders first, since neither File.Copy nor File.WriteAllText creates
        // them.
        string Place(string path)
        {
            var file = new FileInfo(Path.Combine(folder.Path, path));
            file.Directory!.Create();
            return file.FullName;
        }
    }

    private static MachineData Machine(int id) => new()
    {
        id = id,
        machineCounts = id == MainPlates ? [2, 3, 3] : [1, 2, 3],
        workTimes = [5, 4, 3],
        upgradePrices = [0, 50, 100],
    };

    private static IngredientData Ingredient(int id) =>
        new() { id = id, level = 1, unlock = 1, golds = [3, 4, 5], upgradePrices = [0, 50, 100] };

    /// <summary>
    /// Empty pieces are dropped, so an empty Steps gives no sums instead of a failed int.Parse.
    /// </summary>
    private static IEnumerable<int[]> Sums(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(sum => Array.ConvertAll(sum.Split('+'), int.Parse));

    /// <summary>
    /// "2100+6" becomes "2106": [2100,6].
    /// </summary>
    private static string Entries(string text) =>
        string.Join(",", Sums(text).Select(parts => $"\"{parts.Sum()}\": [{string.Join(",", parts)}]"));

    /// <summary>
    /// slots=3 becomes three [0,0] pairs. Keys in Lists become arrays even for one item, with
    /// numbers kept as numbers and names as strings. Any other value must be valid JSON, such as
    /// 210 or true; a bare word there throws.
    /// </summary>
    private static JsonNode Value(string key, string text) =>
        key == "slots" ? JsonNode.Parse($"[{string.Join(",", Enumerable.Repeat("[0,0]", int.Parse(text)))}]")!
        : Lists.Contains(key)
            ? new JsonArray([.. text.Split(',').Select(item => int.TryParse(item, out var id) ? (JsonNode)id : item)])
        : JsonNode.Parse(text)!;

    /// <summary>
    /// Stations without an id count as 0 and drop out. Except also removes repeats, so a plate and
    /// a bun machine that share id 200 make one machine.
    /// </summary>
    private IEnumerable<int> MachineIds() =>
        Entries().Select(station => (int?)station["id"] ?? 0).Where(id => id != 0).Except(IngredientIds);

    /// <summary>
    /// With two dollar signs a single brace is JSON text and a double one opens a hole.
    /// </summary>
    private string KitchenFile() => $$"""
        {
          "sheet": "kitchens/shared", "music": "music/zone1",
          "ingredients": { {{string.Join(",", IngredientIds.Select(id => $$"""  "{{id}}": { "layers": "bell" }  """))}} },
          "dishes": { {{Entries(Dishes)}} }, "steps": { {{Entries(Steps)}} },
          "stations": [{{string.Join(",", Entries().Select(station => station.ToJsonString()))}}]
        }
        """;

    private List<JsonObject> Entries()
    {
        // Starts at 0 on each call, and the list is built at once, so a station gets the same cell
        // each time. The bin is added last and so moves no other station.
        var cell = 0;
        return [.. Stations.Split(['\n', ';']).Append("bin TrashBinController").Select(line => Entry(line.Trim().Split(' ')))];

        // Both coordinates must use the same cell, so the count goes up in the second one, after
        // the first has read it. Cell 0 is at 200, 580 and cell 11 starts the next line at 200,
        // 675.
        JsonArray NextCell() => new(200 + 150 * (cell % Columns), 580 + 95 * (cell++ / Columns));

        JsonObject Entry(string[] words)
        {
            // "x3" shifts the class one word on, and the row takes three cells: one for "at" and
            // two for its copies.
            var isRow = words[1] == "x3";
            JsonObject entry = new() { ["name"] = words[0], ["class"] = words[isRow ? 2 : 1], ["at"] = NextCell() };
            entry["tap"] = new JsonArray(120, 80);
            if (isRow)
                entry["copies"] = new JsonArray(NextCell(), NextCell());
            // Words without exactly one "=" are passed over, which leaves out the name, the "x3"
            // and the class.
            foreach (var pair in words.Select(word => word.Split('=')).Where(pair => pair.Length == 2))
                entry[pair[0]] = Value(pair[0], pair[1]);
            return entry;
        }
    }
}
