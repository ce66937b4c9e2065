namespace Brasqua.Game.Core;

/// <summary>
/// The campaign's shape: its restaurants in the order in which they open, grouped into the zones of the map, and the
/// keys that open each zone. Read from content/maps.json and the restaurants' tables, so that a restaurant added there
/// is reached without a change of code. Every rule about the last restaurant or the zone of one asks here.
/// </summary>
public static class RestaurantChain
{
    public const string Path = "maps.json";

    public static IReadOnlyList<ZoneLayout> Zones => Content.Load<Atlas>(Path).Zones;

    public static int First => Zones[0].Restaurants[0].Id;

    public static int Last => Zones[^1].Restaurants[^1].Id;

    public static IEnumerable<int> Restaurants => Zones.SelectMany(zone => zone.Restaurants.Select(plot => plot.Id));

    public static bool Contains(int restaurant) => ZoneOf(restaurant) >= 0;

    /// <summary>The zone, counted from 0, or -1 for a restaurant outside the campaign.</summary>
    public static int ZoneOf(int restaurant)
    {
        var zones = Zones;
        for (var zone = 0; zone < zones.Count; zone++)
        {
            if (Array.Exists(zones[zone].Restaurants, plot => plot.Id == restaurant))
                return zone;
        }

        return -1;
    }

    /// <summary>The zone that finishing this restaurant leads to: the next one, after a zone's last restaurant.</summary>
    public static int? NextZone(int restaurant)
    {
        var zone = ZoneOf(restaurant);
        return zone >= 0 && zone < Zones.Count - 1 && Zones[zone].Restaurants[^1].Id == restaurant ? zone + 1 : null;
    }

    /// <summary>What finishing a restaurant gives; one outside the campaign gives what the first zone does.</summary>
    public static ZoneLayout.Reward Completion(int restaurant) => Zones[Math.Max(ZoneOf(restaurant), 0)].Completion;

    /// <summary>The keys, over all restaurants, at which a zone opens: those of its first restaurant.</summary>
    public static int UnlockKeys(int zone) =>
        zone == 0 ? 0 : DataController.instance.GetRestaurantById(Zones[zone].Restaurants[0].Id)?.keyRequired ?? 0;

    /// <summary>The keys won between a zone's opening and the next one's; for the last zone, up to the campaign's end.</summary>
    public static int KeysIn(int zone) =>
        (zone < Zones.Count - 1 ? UnlockKeys(zone + 1) : TotalKeys) - UnlockKeys(zone);

    /// <summary>One for each level of the campaign.</summary>
    public static int TotalKeys => Restaurants.Sum(DataController.instance.GetTotalLevelsPerRestaurant);

    /// <summary>The bundle that brings a downloaded restaurant's kitchen, named by its zone and place there.</summary>
    public static string? BundleTag(int restaurant)
    {
        var zone = ZoneOf(restaurant);
        if (zone < 0 || !Zones[zone].Downloaded)
            return null;

        return $"zone{zone + 1}res{Array.FindIndex(Zones[zone].Restaurants, plot => plot.Id == restaurant) + 1}";
    }

    private sealed record Atlas(ZoneLayout[] Zones);
}
