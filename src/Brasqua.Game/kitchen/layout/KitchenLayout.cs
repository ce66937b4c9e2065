
namespace Brasqua.Game.Kitchen;

/// <summary>One file of content/kitchens, as docs/content.md describes it. Every world shares it.</summary>
public sealed record KitchenLayout
{
    /// <summary>The file's path, for error messages.</summary>
    public required string Source { get; init; }

    public required string Sheet { get; init; }

    public required Sound Music { get; init; }

    public required bool IsEvent { get; init; }

    public required RoomSettings Room { get; init; }

    /// <summary>Pictures for the upgrade tab, by machine id.</summary>
    public required IReadOnlyDictionary<int, Drawing> Machines { get; init; }

    public required IReadOnlyDictionary<int, IngredientSettings> Ingredients { get; init; }

    /// <summary>Everything that can lie in the kitchen, ordered by customers or not, by id.</summary>
    public required IReadOnlyDictionary<int, DishSettings> Dishes { get; init; }

    /// <summary>The dishes that customers order, in the file's order.</summary>
    public required IReadOnlyList<FoodBase> Menu { get; init; }

    /// <summary>Back to front, with every copy written out.</summary>
    public required IReadOnlyList<StationSettings> Stations { get; init; }

    public static string PathOf(int restaurantId) => $"kitchens/{restaurantId:00}.json";

    public static KitchenLayout Load(int restaurantId) => Load(Content.Folder, restaurantId);

    public static KitchenLayout Load(ContentFolder content, int restaurantId) =>
        content.Cached(PathOf(restaurantId), static (folder, path) => KitchenReader.Read(folder.ReadText(path), path));

    /// <summary>The restaurants that have a kitchen.</summary>
    public static IEnumerable<int> IdsIn(ContentFolder content) =>
        content.List("kitchens", "*.json").Select(path => int.Parse(Path.GetFileNameWithoutExtension(path))).Order();
}
