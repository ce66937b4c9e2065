using Brasqua.Game.Platform;

namespace Brasqua.Game.Core;

/// <summary>
/// The one owner of the player's saved state. Its accessors don't save unless they say so: change what you need,
/// then call <see cref="SaveData(bool)"/>. This file loads and saves; the others are the accessors by topic.
/// </summary>
/// <param name="parts">The features' parts of the save that their own tables shape.</param>
/// <param name="playSteps">What <see cref="PrepareGameData"/> does, in order.</param>
public sealed partial class DataController(IReadOnlyList<IRecordPart> parts, IReadOnlyList<Action> playSteps)
    : Manager<DataController>, IRestaurantProgress
{
    public static DataController instance => Singleton.Get<DataController>();

    private const float UploadGap = 5;

    private readonly SaveFile saveFile = new();
    private float postTimeStamp;

    /// <summary>The restaurant being played or shown.</summary>
    public int currentChapter = RestaurantIds.None;

    /// <summary>A social login is to be restored when the menu opens.</summary>
    public bool canAuthen;

    /// <summary>A load, a reset or a cloud copy has replaced the live record.</summary>
    public event Action? onRecordReplaced;

    /// <summary>Until the first load this is an empty placeholder, which is never written.</summary>
    public GameData gameData { get; private set; } = new();
    public bool IsLoaded { get; private set; }

    public RestaurantData[] restaurantDatas { get; private set; } = [];
    public ItemsData itemsData { get; private set; } = new();
    public VersionApp version { get; private set; } = new();
    public ExtraJobData ExtraJobData { get; private set; } = new();
    public bool IsTester { get; private set; }
    public bool CanAuthenFirbase { get => canAuthen; set => canAuthen = value; }

    public GameData GetGameData() => gameData;

    public void SaveUserID(string userID) => gameData.userID = userID;

    /// <param name="postData">Also upload the cloud copy, unless the last upload was only a moment ago.</param>
    public void SaveData(bool postData)
    {
        if (!IsLoaded)
            return;

        gameData.SaveTime = WallClock.Now.Ticks;
        saveFile.Write(gameData);
        if (postData && Time.Now - postTimeStamp > UploadGap)
        {
            postTimeStamp = Time.Now;
            DatabaseController.instance.PostData();
        }
    }

    /// <summary>Makes a cloud copy the live record and writes it with the save time it came with.</summary>
    public void SaveData(GameData record)
    {
        if (saveFile.Unreadable != null)
            return;

        Migrate(record);
        Adopt(record);
        saveFile.Write(record);
    }

    /// <summary>
    /// Adapts a record, from the file or the cloud, to the tables that <see cref="LoadLocalData"/> loaded.
    /// </summary>
    public void Migrate(GameData record) => Migrated(record);

    public void LoadLocalData()
    {
        LoadTables();
        var isRestamped = false;
        if (saveFile.Read(record => isRestamped = Migrated(record)) is { } saved)
        {
            Adopt(saved);

            // A stamp that a wrong clock put far ahead counts from now, as shown: stored so, or each start would begin
            // its timer anew, unlimited energy and all. The save keeps the time it was made at.
            if (isRestamped)
                saveFile.Write(saved);
        }
        else if (saveFile.Unreadable is { } location)
        {
            // Whatever the file holds is the player's: no new game starts over it, and nothing goes on from here.
            IsLoaded = false;
            UnreadableFilePanel.Show(location);
        }
        else
        {
            ResetData();
        }
    }

    /// <returns>Whether a timer's stamp lay far ahead, and now counts from now.</returns>
    private bool Migrated(GameData record)
    {
        var isRestamped = record.RepairValues(RestaurantChain.Last);
        record.UpdateGameData(itemsData, restaurantDatas, AllLevels);
        Grow(record);
        return isRestamped;
    }

    public void ResetData() => StartOver(userID: "", postData: false);

    /// <summary>Starts a signed-in player over, in the cloud too.</summary>
    public void ResetAllData()
    {
        if (!Account.IsSignedIn)
            return;

        StartOver(gameData.userID, postData: true);
        LoadData();
    }

    private static IReadOnlyList<LevelData> AllLevels => LevelDataController.instance.LoadAllLevels();

    /// <summary>
    /// Reads every shipped table that Play reads on its way to the menu, so that a broken one is found before Play is
    /// pressed. They are parsed once, and later reads are free.
    /// </summary>
    /// <exception cref="ContentException">A table is missing or cannot be read.</exception>
    public void CheckTables()
    {
        LoadTables();
        var remote = FirebaseServiceController.instance;
        _ = remote.GetTable<PlayerClassifyData>(TableNames.Classification);
        _ = remote.GetTable<EventSystemConfig>(TableNames.EventSwitches);
        _ = remote.WithRemoteRestaurants(TableFolder.Events.Restaurants);
        _ = (TableFolder.Season.Restaurants, TableFolder.Events.Levels, TableFolder.Season.Levels);
    }

    private void LoadTables()
    {
        var remote = FirebaseServiceController.instance;
        var testers = remote.GetTable<DeviceIdData>(TableNames.Testers);
        IsTester |= testers.CheckDeviceId(gameData.userID) || testers.CheckDeviceId(Services.Get<IDevice>().UniqueId);
        version = remote.GetTable<VersionApp>(TableNames.Version);
        ExtraJobData = remote.GetTable<ExtraJobData>(TableNames.ExtraJobs);
        foreach (var part in parts)
            part.LoadTables();
        itemsData = remote.GetTable<ItemsData>(TableNames.Items);
        restaurantDatas = remote.WithRemoteRestaurants(TableFolder.Main.Restaurants);

        // A broken level file has to fail here, where it cannot be taken for a broken save.
        _ = AllLevels;
    }

    private void StartOver(string userID, bool postData)
    {
        var record = new GameData(itemsData, restaurantDatas, AllLevels) { userID = userID };
        Grow(record);
        Adopt(record);
        SaveData(postData);
    }

    private void Grow(GameData record)
    {
        foreach (var part in parts)
            part.Grow(record);
    }

    private void Adopt(GameData record)
    {
        (gameData, IsLoaded) = (record, true);
        onRecordReplaced?.Invoke();
    }
}
