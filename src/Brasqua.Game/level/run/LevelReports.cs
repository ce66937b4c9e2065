namespace Brasqua.Game.Level;

/// <summary>What analytics, level tracking and attribution are told about a run.</summary>
public static class LevelReports
{
    /// <summary>The furthest restaurant that analytics know the player to have won in.</summary>
    public const string FurthestRestaurantKey = "user_property_level";
    private const int LastReportedRestaurant = 19;

    public static void Started(LevelRules level)
    {
        Analytics.Log("level_start", ("restarant", level.Chapter), ("level", level.Name), ("star", level.Stars));
        // TODO(online): APIController.TrackingLevel(level.Chapter, level.Id, level.Stars, start)
        // TODO(online): with a connection, APIController.GetListEventRanking(force: level is { Chapter: 2, Id: 10 })
    }

    public static void Won(LevelRules level, int goldCollected)
    {
        if (level.Chapter <= LastReportedRestaurant && Prefs.GetInt(FurthestRestaurantKey) < level.Chapter)
        {
            Prefs.SetInt(FurthestRestaurantKey, level.Chapter);
            FirebaseServiceController.instance.FASetUserProperty("Store", $"{level.Chapter}");
        }

        FirebaseServiceController.instance.TrackingEarnGold("win.level", goldCollected);
    }

    public static void Ended(LevelRules level, bool won)
    {
        // TODO(online): APIController.TrackingLevel(level.Chapter, level.Id, level.Stars, won ? win : lose)
        if (MilestoneToken(level) is { } token)
        {
            // TODO(online): APIController.AdjustTracking(token)
        }
    }

    public static void Quit(LevelRules level)
    {
        Analytics.Log("pause_panel", ("quit_level", 1));
        // TODO(online): APIController.TrackingLevel(level.Chapter, level.Id, level.Stars, quit)
    }

    /// <summary>The attribution event of a level that marks a player's progress, for as long as it has no star.</summary>
    private static string? MilestoneToken(LevelRules level) => (level.Chapter, level.Id, level.Stars) switch
    {
        (1, 1, 0) => "bv3zsd",
        (2, 30, 0) => "gn7wk4",
        (3, 30, 0) => "zs2vfy",
        (5, 30, 0) => "m6dk3t",
        _ => null,
    };
}
