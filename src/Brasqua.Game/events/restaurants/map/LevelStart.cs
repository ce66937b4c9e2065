using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>The steps into a level that main and event restaurants share.</summary>
public static class LevelStart
{
    public const string LevelPlayedKey = "level_played";

    private static LevelDataController Levels => LevelDataController.instance;

    /// <summary>Later reports about videos and money name the level that was started last.</summary>
    public static void NoteLevelPlayed(IRestaurantProgress progress)
    {
        var level = Levels.currentLevel;
        var played = $"{level.chapter}_{level.id}_{progress.GetLevelState(level.chapter, level.id)}";
        FirebaseServiceController.instance.FASetUserProperty(LevelPlayedKey, played);
        Prefs.SetString(LevelPlayedKey, played);
    }

    /// <summary>Takes one of each equipped booster from the stock. Timed ones come along for nothing.</summary>
    public static void SpendBoosters()
    {
        var data = DataController.instance;
        foreach (var id in Levels.items.ToArray())
            data.UseItem(id, 1);
        data.UpdateTimeItem();
        foreach (var id in Levels.itemsUnlimited.Where(id => data.GetTimeItem(id) > 0))
            Levels.items.AddOnce(id);
    }

    public static void FlagWeeklyEvents()
    {
        var hub = EventSystemController.instance;
        Levels.IsLBLevel = hub?.IsInLBEvent == true;
        Levels.IsWCLevel = hub?.IsInWCEvent == true
            && DataController.instance.EventSystemData.WCThreshold < EventMilestones.Shipped.WorldCuisine.Length;
    }
}
