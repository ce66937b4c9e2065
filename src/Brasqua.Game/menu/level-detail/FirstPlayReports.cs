/*
 * Sends two kinds of report about a level: an attribution token for four chosen levels, and a
 * numbered funnel step for those in a table. Both skip a level that already has a star or whose
 * mark is stored, and both store the mark before sending. Token marks live in Prefs, funnel marks
 * in DataController.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Online;

namespace Brasqua.Game.Menu;

/// <summary>Reports, once each, that a player has got as far as starting certain levels.</summary>
public static class FirstPlayReports
{
    /// <summary>Each level's place in the tutorial funnel, by restaurant; 0 where it has none.</summary>
    private static readonly Dictionary<int, int[]> FunnelPlaces = new()
    {
        [1] = [0, 5, 10, 12, 14, 16, 20, 23, 25, 28, 31, 34, 36, 38, 40],
        [2] = [43, 47, 49, 51, 54, 58],
    };

    private static DataController Data => DataController.instance;

    public static void SendMilestone(LevelData level)
    {
        var token = (level.chapter, level.id) switch
        {
            (1, 7) => "y9hf7c",
            (1, 15) => "tm3qvw",
            (2, 15) => "r4sgbz",
            (2, 30) => "c8wtyk",
            _ => null,
        };
        if (token is null || HasStars(level) || Prefs.Has($"adjust_{token}"))
            return;

        Prefs.SetInt($"adjust_{token}", 1);
        APIController.instance.TrackingAttribution(token);
    }

    public static void SendFunnelStep(LevelData level)
    {
        // Ids count from 1, so level 2 of restaurant 1 reads index 1 and gets 5. An unlisted
        // restaurant or an id past the array gives 0, which ends the method below.
        var place = FunnelPlaces.GetValueOrDefault(level.chapter, []).ElementAtOrDefault(level.id - 1);
        var key = $"lv{level.chapter}_{level.id}_1_start";
        if (place == 0 || HasStars(level) || Data.IsDoneTracking(key))
            return;

        Data.AddTracking(key);
        APIController.instance.TrackingFunnel(place, key);
    }

    private static bool HasStars(LevelData level) => Data.GetLevelState(level.chapter, level.id) > 0;
}
