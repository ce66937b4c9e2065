/*
 * Parses a kitchen file in two passes: first into KitchenFile, which keeps dishes and stations as
 * raw JSON, then into settings records once their form or class is known. Read checks the dishes
 * against the ingredients, and ReadStations resolves each station's "like" and "copies" in file
 * order. Checks throw JsonException, which gains the station's name and then the file's path on
 * its way out as a ContentException.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brasqua.Game.Kitchen;

/// <summary>Turns the text of a kitchen file into settings records, and refuses what cannot be right.</summary>
public static class KitchenReader
{
    public static KitchenLayout Read(string json, string source)
    {
        try
        {
            var file = JsonSerializer.Deserialize<KitchenFile>(json, ContentJson.Options)!;
            // Made a list because it is used twice, for Dishes and for Menu. The steps stay lazy
            // until ToDictionary, after the clash check.
            var menu = file.Dishes.Select(dish => (Id: dish.Key, Dish: ReadDish(file, dish.Key, dish.Value))).ToList();
            var steps = file.Steps.Select(step => (Id: step.Key, Dish: ReadDish(file, step.Key, step.Value)));
            // FirstOrDefault gives 0 when no id clashes. A clash left to ToDictionary would throw
            // an ArgumentException, which the catch below does not turn into a ContentException.
            if (file.Steps.Keys.FirstOrDefault(file.Dishes.ContainsKey) is not 0 and var twice)
                throw new JsonException($"{twice} is both a dish and a step.");

            return new()
            {
                Source = source,
                Sheet = file.Sheet,
                Music = file.Music,
                IsEvent = file.IsEvent,
                Room = file.Room,
                Machines = file.Machines,
                Ingredients = file.Ingredients,
                Dishes = menu.Concat(steps).ToDictionary(),
                Menu = [.. menu.Select(entry => new FoodBase(entry.Id, entry.Dish.Ingredients))],
                Stations = ReadStations(file.Stations),
            };
        }
        catch (JsonException exception)
        {
            throw new ContentException($"content/{source}: {exception.Message}", exception);
        }
    }

    private static DishSettings ReadDish(KitchenFile file, int id, JsonElement written)
    {
        // A dish is either a bare array of ingredients or an object with further settings.
        var dish = written.ValueKind == JsonValueKind.Array
            ? new DishSettings { Ingredients = written.Deserialize<int[]>(ContentJson.Options)! }
            : written.Deserialize<DishSettings>(ContentJson.Options)!;
        // Ingredients 100 and 20 must stand under id 120.
        if (dish.Ingredients.Sum() != id)
            throw new JsonException($"The ingredients of dish {id} add up to {dish.Ingredients.Sum()}.");
        if (dish.Ingredients.FirstOrDefault(part => !file.Ingredients.ContainsKey(part)) is not 0 and var unknown)
            throw new JsonException($"Dish {id} has the unknown ingredient {unknown}.");
        return dish;
    }

    private static List<StationSettings> ReadStations(List<JsonObject> entries)
    {
        Dictionary<string, JsonObject> earlier = [];
        List<StationSettings> stations = [];
        foreach (var entry in entries)
        {
            var name = entry["name"]?.ToString() ?? throw new JsonException("A station has no name.");
            try
            {
                Inherit(entry, earlier);
                // Stored after Inherit, so a station like this one also gets what this one
                // inherited. Units then takes "copies" out of the same object, so copies are not
                // inherited.
                earlier[name] = entry;
                stations.AddRange(Units(entry));
            }
            catch (JsonException exception)
            {
                throw new JsonException($"Station '{name}': {exception.Message}", exception);
            }
        }

        // Runs on the finished list, so it also catches a written name that equals a copy's, such
        // as "Oven 2". With no duplicate the default pair's key is null.
        return stations.CountBy(station => station.Name).FirstOrDefault(name => name.Value > 1).Key is { } taken
            ? throw new JsonException($"Two stations are named '{taken}'.")
            : stations;
    }

    private static void Inherit(JsonObject entry, Dictionary<string, JsonObject> earlier)
    {
        if (!entry.Remove("like", out var like))
            return;

        var model = earlier.GetValueOrDefault($"{like}") ?? throw new JsonException($"No '{like}' comes before it.");
        // TryAdd keeps the keys that the entry wrote itself, its name among them. The clone is
        // needed because a JsonNode can have only one parent.
        foreach (var (key, value) in model)
            entry.TryAdd(key, value?.DeepClone());
    }

    private static IEnumerable<StationSettings> Units(JsonObject entry)
    {
        entry.Remove("copies", out var copies);
        var type = StationClasses.SettingsOf($"{entry["class"]}")
            ?? throw new JsonException($"There is no class '{entry["class"]}'.");
        var first = (StationSettings)entry.Deserialize(type, ContentJson.Options)!;
        var places = copies.Deserialize<Vector2[]>(ContentJson.Options) ?? [];
        // "Oven" with index 0 and two copies gives "Oven", "Oven 2" with index 1 and "Oven 3" with
        // index 2. The with expression keeps the derived record type.
        return places
            .Select((at, i) => first with { Name = $"{first.Name} {i + 2}", At = at, Index = first.Index + i + 1 })
            .Prepend(first);
    }

    private sealed record KitchenFile
    {
        public required string Sheet { get; init; }
        public required Sound Music { get; init; }
        public bool IsEvent { get; init; }
        public RoomSettings Room { get; init; } = new();
        public Dictionary<int, Drawing> Machines { get; init; } = [];
        public Dictionary<int, IngredientSettings> Ingredients { get; init; } = [];
        public Dictionary<int, JsonElement> Dishes { get; init; } = [];
        public Dictionary<int, JsonElement> Steps { get; init; } = [];
        public List<JsonObject> Stations { get; init; } = [];
    }
}
