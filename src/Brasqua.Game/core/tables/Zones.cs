using Brasqua.Game.Ui;

namespace Brasqua.Game.Core;

/// <summary>The zones of the map, counted from 0, and the keys that lead from one to the next.</summary>
public static class Zones
{
    /// <summary>The last zone that the signpost knows; the later ones are reached through the zone panel.</summary>
    public const int LastSignposted = 2;

    /// <summary>The settings key of the zone that the menu shows.</summary>
    public const string ShownKey = "zone_index";

    /// <summary>From so many keys the signpost lets a player look at the second zone ahead of time.</summary>
    private const int PreviewKeys = 125;

    /// <summary>The keys that each zone holds.</summary>
    public static IReadOnlyList<int> totalKeyInZone => [.. Enumerable.Range(0, All.Count).Select(RestaurantChain.KeysIn)];

    /// <summary>The keys at which each zone opens.</summary>
    public static IReadOnlyList<int> unlockKeyInZone => [.. Enumerable.Range(0, All.Count).Select(RestaurantChain.UnlockKeys)];

    public static IReadOnlyList<ZoneLayout> All => RestaurantChain.Zones;

    /// <summary>The zone that the menu shows: the one last chosen or, until the menu has stored one, by progress.</summary>
    public static int Shown => Math.Clamp(Prefs.GetInt(ShownKey, ByProgress()), 0, All.Count - 1);

    /// <summary>The first time the menu opens, it keeps the zone that the player's progress chose.</summary>
    public static void RememberShown()
    {
        if (!Prefs.Has(ShownKey))
            Prefs.SetInt(ShownKey, ByProgress());
    }

    public static Func<string> Name(int zone) => Kit.Text($"zone_name_{zone}");

    public static string Postcard(int zone) => $"{All[zone].Sheet}/postcard";

    /// <summary>A restaurant's house, if any map has it.</summary>
    public static Sprite? Building(int restaurant, bool isOpen = true) =>
        RestaurantChain.ZoneOf(restaurant) is >= 0 and var zone
            ? Art.Sprite($"{All[zone].Sheet}/building_{restaurant}{(isOpen ? "" : "_locked")}")
            : null;

    /// <summary>The first locked restaurant or, when there is none, the last.</summary>
    public static int Frontier()
    {
        var data = DataController.instance;
        var reached = RestaurantChain.First;
        foreach (var id in RestaurantChain.Restaurants.Skip(1))
        {
            if (!data.IsRestaurantUnlocked(id))
                return data.GetRestaurantById(id) is null ? reached : id;
            reached = id;
        }

        return reached;
    }

    /// <summary>Where the map's signpost leads at the player's keys, if anywhere.</summary>
    public static (int Zone, bool IsOpen)? Signpost()
    {
        var keys = DataController.instance.GetTotalKeyGranted();
        if (keys >= RestaurantChain.UnlockKeys(LastSignposted))
            return (LastSignposted, true);
        if (keys >= RestaurantChain.UnlockKeys(1))
            return null;
        return Shown == 0 ? (1, keys >= PreviewKeys) : (LastSignposted, false);
    }

    /// <summary>The zone of the first locked restaurant, up to the last that the signpost knows.</summary>
    private static int ByProgress() => Math.Min(Math.Max(RestaurantChain.ZoneOf(Frontier()), 0), LastSignposted);
}
