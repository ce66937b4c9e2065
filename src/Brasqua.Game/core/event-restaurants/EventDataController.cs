/*
 * Loads the tables of the mini events and of the seasonal restaurant, and brings the event
 * progress in the save into line with them. LoadData comes first, since lookups and resets read
 * the tables it fills. A record never built from the tables is created whole by ResetData; a built
 * one is updated, or reset for one kind of event only. The progress belongs to DataController's
 * live save, while tutorial, pack and reward marks are kept in Prefs.
 */
namespace Brasqua.Game.Core;

/// <summary>The event restaurants' counterpart of <see cref="DataController"/>. This file loads and resets.</summary>
public sealed partial class EventDataController : Manager<EventDataController>, IRestaurantProgress
{
    public static EventDataController instance => Singleton.Get<EventDataController>();

    public const string EVENT_PACK_ID = "event_pack_id";
    public const string IS_BUY_EVENT_PACK = "is_buy_event_pack";
    public const string IS_START_EVENT = "is_start_event";
    public const string EVENT_WIN_LEVELS = "event_win_levels";
    public const string LAST_LEVEL_EVENT_1 = "last_level_event_1";
    public const string LAST_LEVEL_SSEVENT = "last_level_ssevent";
    public const string SEASON_TUTORIAL_KEY = "tut_res_1402_1";
    public const string SEASON_INFO_KEY = "show_info_1402";

    /// <summary>The event restaurant being played or shown.</summary>
    public int currentChapter = RestaurantIds.None;

    /// <summary>The event progress inside the live save.</summary>
    public EventGameData gameData => DataController.instance.EventGameData;
    /// <summary>
    /// Both tables are empty until LoadData, so a lookup by id finds nothing before that.
    /// </summary>
    public RestaurantData[] eventRestaurantDatas { get; private set; } = [];
    public RestaurantData[] SSEventRestaurantDatas { get; private set; } = [];

    private static IReadOnlyList<LevelData> EventLevels => LevelDataController.instance.LoadAllEventsLevels();
    private static IReadOnlyList<LevelData> SeasonLevels => LevelDataController.instance.LoadAllSSEventsLevels();

    public void LoadData()
    {
        // The tables must be set before the branch below, because both the update and the reset
        // build their lists from them.
        eventRestaurantDatas = FirebaseServiceController.instance.WithRemoteRestaurants(TableFolder.Events.Restaurants);
        SSEventRestaurantDatas = [.. TableFolder.Season.Restaurants];
        if (gameData.IsInit)
            gameData.UpdateGameData(eventRestaurantDatas, EventLevels, SSEventRestaurantDatas, SeasonLevels);
        else
            ResetData();
    }

    public void SaveData() => DataController.instance.SaveData(true);

    /// <summary>Starts both kinds of event over, and saves.</summary>
    public void ResetData()
    {
        ResetMiniEventKeys();
        // The new record builds its seasonal lists only while the season window is open; otherwise
        // they stay empty until a later update or reset in season.
        DataController.instance.EventGameData = new(eventRestaurantDatas, EventLevels, SSEventRestaurantDatas, SeasonLevels);
        SaveData();
    }

    /// <summary>Starts the mini events over.</summary>
    public void ResetEvent()
    {
        // A record that was never built has no progress to spare, so everything is built, seasonal
        // part included.
        if (!gameData.IsInit)
        {
            ResetData();
            return;
        }

        ResetMiniEventKeys();
        // Changes the record in memory only. Unlike the ResetData path, it does not save, so the
        // new lists are stored by the next SaveData.
        gameData.ResetEvent(eventRestaurantDatas, EventLevels);
    }

    /// <summary>Starts the seasonal restaurant over.</summary>
    public void ResetSSEvent()
    {
        if (!gameData.IsInit)
        {
            ResetData();
            return;
        }

        SetRestaurantRewarded(RestaurantIds.Seasonal, NO_REWARD_TAKEN);
        Prefs.SetInt(SEASON_TUTORIAL_KEY, 0);
        Prefs.SetInt(SEASON_INFO_KEY, 0);
        // As in ResetEvent, nothing is saved here. Outside the season this call leaves the lists
        // as they are.
        gameData.ResetSSEvent(SSEventRestaurantDatas, SeasonLevels);
    }

    private void ResetMiniEventKeys()
    {
        SetRestaurantRewarded(RestaurantIds.Barbecue, NO_REWARD_TAKEN);
        SetRestaurantRewarded(RestaurantIds.Italy, NO_REWARD_TAKEN);
        // Stores the player's class as it stands at the reset, so the pack id does not follow a
        // later change of class by itself.
        Prefs.SetInt(EVENT_PACK_ID, PlayerClassifyController.instance.GetPlayerClassifyLevel());
        Prefs.SetInt(IS_START_EVENT, 0);
        Prefs.SetInt(IS_BUY_EVENT_PACK, 0);
    }
}
