namespace Brasqua.Game.Menu;

/// <summary>The zones of the map, counted from 0, and the keys that lead from one to the next.</summary>
public static class Zones
{
    public static readonly IReadOnlyList<int> totalKeyInZone = [205, 120, 130, 130, 160];
    public static readonly IReadOnlyList<int> unlockKeyInZone = [0, 205, 325, 455, 585];

    /// <summary>From so many keys the signpost lets a player look at the second zone ahead of time.</summary>
    private const int PreviewKeys = 125;

    public static IReadOnlyList<ZoneLayout> All => Content.Load<Atlas>("maps.json").Zones;

    /// <summary>The zone that the menu shows. The first time, it is chosen by the player's progress.</summary>
    public static int Shown
    {
        get
        {
            if (!Prefs.Has(MainMenuController.ZONE_INDEX))
                Prefs.SetInt(MainMenuController.ZONE_INDEX, Frontier() switch { <= 6 => 0, <= 10 => 1, _ => 2 });
            return Math.Clamp(Prefs.GetInt(MainMenuController.ZONE_INDEX), 0, All.Count - 1);
        }
    }

    public static Func<string> Name(int zone) => Kit.Text($"zone_name_{zone}");

    public static string Postcard(int zone) => $"{All[zone].Sheet}/postcard";

    /// <summary>A restaurant's house, if any map has it.</summary>
    public static Sprite? Building(int restaurant, bool isOpen = true) =>
        All.FirstOrDefault(zone => zone.Restaurants.Any(plot => plot.Id == restaurant)) is { } zone
            ? Art.Sprite($"{zone.Sheet}/building_{restaurant}{(isOpen ? "" : "_locked")}")
            : null;

    /// <summary>The first locked restaurant or, when there is none, the last.</summary>
    public static int Frontier()
    {
        var data = DataController.instance;
        var id = RestaurantIds.First + 1;
        while (data.IsRestaurantUnlocked(id))
            id++;
        return data.GetRestaurantById(id) is null ? id - 1 : id;
    }

    /// <summary>Where the map's signpost leads at the player's keys, if anywhere.</summary>
    public static (int Zone, bool IsOpen)? Signpost()
    {
        var keys = DataController.instance.GetTotalKeyGranted();
        if (keys >= unlockKeyInZone[2])
            return (2, true);
        if (keys >= unlockKeyInZone[1])
            return null;
        return Shown == 0 ? (1, keys >= PreviewKeys) : (2, false);
    }

    private sealed record Atlas(ZoneLayout[] Zones);
}
