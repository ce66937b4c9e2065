/*
 * Turns the current level into a running scene. LoadCurrentLevel checks that the chapter has a
 * scene, settles the energy, notes the level, spends boosters and sets the event flags, and only
 * then loads. Both early returns come before any energy or booster is spent.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Game.Events;

/// <summary>The way into a level of an event restaurant.</summary>
public static class EventLevelStart
{
    private const string SeasonLesson = "Restaurant1402_1";

    private static DataController Data => DataController.instance;

    private static LevelDataController Levels => LevelDataController.instance;

    public static bool CountsForSeasonRanking(int chapter) =>
        chapter == RestaurantIds.Seasonal && EventSystemController.instance?.IsInLBSSEvent == true;

    /// <summary>Only little Italy costs energy; without any, the refill panel opens instead.</summary>
    public static void LoadCurrentLevel()
    {
        // A restaurant's own map that opened meanwhile may have chosen one of its levels.
        var level = Levels.currentLevel;
        // EnterScene relies on this check when it takes the scene's name as not null.
        if (EventDataController.instance.GetGamePlayScene(level.chapter) is null)
            return;

        Levels.ClearPendingWin();
        Levels.IsUnlimitedEnergy = Data.IsUnlimitedEnergy();
        Levels.IsFreeOfEnergy = level.chapter != RestaurantIds.Italy;
        // In Italy with 1 energy the level starts and leaves 0; the next try stops at the refill
        // panel, unless energy is unlimited.
        if (!Levels.IsFreeOfEnergy && !Levels.IsUnlimitedEnergy)
        {
            if (Data.Energy < 1)
            {
                EnergyController.instance?.OpenBuyEnergyPanel();
                return;
            }

            Data.Energy--;
        }

        if (level.chapter == RestaurantIds.Barbecue)
            Prefs.SetInt(EventDataController.LAST_LEVEL_EVENT_1, level.id);
        else if (level.chapter == RestaurantIds.Seasonal)
            Prefs.SetInt(EventDataController.LAST_LEVEL_SSEVENT, level.id);

        PreLoadLevel(level.chapter);
        SceneController.instance.LoadScene(EnterScene(level), saveData: true);
    }

    private static void PreLoadLevel(int chapter)
    {
        LevelStart.SpendBoosters();
        LevelStart.FlagWeeklyEvents();
        // These flags live in the shared level data, so each start sets them anew and none carries
        // over from the level before.
        Levels.IsMCLevel = Levels.IsWinSSEventLevel = false;
        Levels.IsLBSSEventLevel = CountsForSeasonRanking(chapter);
    }

    private static string EnterScene(LevelData level)
    {
        // The lesson replaces the usual scene only for season level 1 while its key is 0. The key
        // is set on the way in, so leaving the lesson early does not bring it back.
        if (level is not { chapter: RestaurantIds.Seasonal, id: 1 } || Prefs.GetInt(EventDataController.SEASON_TUTORIAL_KEY) != 0)
            return EventDataController.instance.GetGamePlayScene(level.chapter)!;

        Prefs.SetInt(EventDataController.SEASON_TUTORIAL_KEY, 1);
        return SeasonLesson;
    }
}
