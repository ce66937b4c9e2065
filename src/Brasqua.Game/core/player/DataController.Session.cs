using Brasqua.Game.Platform;

namespace Brasqua.Game.Core;

public sealed partial class DataController
{
    private const float PrepareDelay = 0.5f;

    /// <summary>Loads the tables and the save now, and starts play a moment later.</summary>
    public void LoadData()
    {
        LoadLocalData();
        Run(IPrepareGameData());
    }

    /// <summary>
    /// Starts play after a load: every feature's step, in the order that <c>GameBoot</c> lists them, the menu or, for a
    /// newcomer, the first level (<see cref="OpenFirstScene"/>) among them.
    /// </summary>
    public void PrepareGameData()
    {
        if (!IsLoaded)
            return;

        foreach (var step in playSteps)
            step();
    }

    /// <summary>Opens the menu, or the first level for a newcomer; true when it is the first level.</summary>
    public bool OpenFirstScene()
    {
        LevelDataController.instance.LoadLevel(RestaurantIds.First, 1);
        if (GetLevelState(RestaurantIds.First, 1) > 0)
        {
            SceneController.instance.LoadScene(SceneNames.MainMenu, saveData: false);
            return false;
        }

        currentChapter = RestaurantIds.First;
        SceneController.instance.LoadScene(SceneNames.FirstLevel, saveData: true);
        return true;
    }

    /// <summary>The installed game is older than the published one.</summary>
    public bool CheckVersion() => version.IsNewerThan(Services.Get<IDevice>().AppVersion);

    /// <summary>
    /// The newest open restaurant when the player is near its end, otherwise <see cref="RestaurantIds.None"/>.
    /// </summary>
    public int GetPushNewRestaurant()
    {
        const int LevelsBeforeTheEnd = 5;
        var newest = restaurantDatas.TakeWhile(row => IsRestaurantUnlocked(row.id)).LastOrDefault();
        var chapter = newest?.id ?? RestaurantIds.First;
        var isNearEnd = GetLevelState(chapter, GetTotalLevelsPerRestaurant(chapter) - LevelsBeforeTheEnd) > 0;
        return isNearEnd ? chapter : RestaurantIds.None;
    }

    public void CheatGold()
    {
        Gold += 500;
        SaveData(false);
    }

    public void CheatRuby()
    {
        Ruby += 200;
        SaveData(false);
    }

    private Routine IPrepareGameData()
    {
        yield return Wait.Seconds(PrepareDelay);
        PrepareGameData();
    }
}
