using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Platform;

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
        Track(level, LevelTrackingStatus.start);

        // The rankings open to a player at this level, who should not have to wait for the next refresh.
        if (Device.IsOnline)
            APIController.instance.GetListEventRanking(force: level is { Chapter: 2, Id: 10 });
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
        Track(level, won ? LevelTrackingStatus.win : LevelTrackingStatus.lose);
        if (MilestoneToken(level) is { } token)
            APIController.instance.TrackingAttribution(token);
    }

    public static void Quit(LevelRules level)
    {
        Analytics.Log("pause_panel", ("quit_level", 1));
        Track(level, LevelTrackingStatus.quit);
    }

    private static void Track(LevelRules level, LevelTrackingStatus status) =>
        APIController.instance.TrackingLevel(level.Chapter, level.Id, level.Stars, status);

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
