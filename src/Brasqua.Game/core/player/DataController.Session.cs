using Brasqua.Game.Menu;
using Brasqua.Game.Online;
using Brasqua.Game.Platform;
using Brasqua.Game.Shop;
using Brasqua.Game.Tutorials;

namespace Brasqua.Game.Core;

public sealed partial class DataController
{
    private const float PrepareDelay = 0.5f;
    private const int FullRefillSeconds = 9000;

    /// <summary>Loads the tables and the save now, and starts play a moment later.</summary>
    public void LoadData()
    {
        LoadLocalData();
        Run(IPrepareGameData());
    }

    /// <summary>Starts play after a load: the menu or, for a newcomer, the first level.</summary>
    public void PrepareGameData()
    {
        if (!IsLoaded)
            return;

        PlayerClassifyController.instance.LoadData();
        EventManager.instance.InitiateGameEvent();
        QuestController.Instance.InitiateQuest();
        World.Find<IAPSilentProcesser>()?.canProcessIAP = true;
        LevelDataController.instance.LoadLevel(RestaurantIds.First, 1);
        if (GetLevelState(RestaurantIds.First, 1) > 0)
        {
            SceneController.instance.LoadScene(SceneNames.MainMenu, saveData: false);
        }
        else
        {
            currentChapter = RestaurantIds.First;
            SceneController.instance.LoadScene(SceneNames.FirstLevel, saveData: true);
            APIController.instance.TrackingFunnel(1, "lv1_1_1_open_game");
        }

        PushNotification.instance.SetPush30Day();
        EventDataController.instance.LoadData();
        APIController.instance.Init();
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

    protected override void OnApplicationQuit()
    {
        if (!IsLoaded)
            return;

        var reminders = PushNotification.instance;
        reminders.SetPushQuit(GetPushNewRestaurant());
        reminders.SetPushNotification("icecream", IceCreamDuration);
        if (Energy <= 0)
            reminders.SetPushNotification("energy", FullRefillSeconds);
    }

    private Routine IPrepareGameData()
    {
        yield return Wait.Seconds(PrepareDelay);
        PrepareGameData();
    }
}
