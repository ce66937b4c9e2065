namespace Brasqua.Game.Core;

/// <summary>
/// Everything saved about one player. These fields, in this order and under these names, are the format of the save
/// file and the cloud copy. Time stamps are as <see cref="TimeBase"/> counts them.
/// </summary>
public sealed partial class GameData : KitchenRecord
{
    public const int MAX_ENERGY = 5;

    /// <summary>
    /// The most gold, rubies, experience or invite coins a wallet holds: far beyond what play earns, and far enough
    /// below the largest number that no single grant added to it can overflow before it is brought back.
    /// </summary>
    public const int MOST_CURRENCY = 999_999_999;

    /// <summary>The most of one booster kept, far beyond what any pack or prize gives.</summary>
    public const int MOST_ITEMS = 99_999;

    /// <summary>The most unlimited energy, or unlimited booster time, kept: a year, in seconds.</summary>
    public const int MOST_TIME_SECONDS = 365 * 24 * 3600;

    /// <summary>Brings a sum, of anything the wallet or the boosters hold, into 0 to <paramref name="most"/>.</summary>
    public static int Saturated(long sum, int most) => (int)Math.Clamp(sum, 0, most);

    public int currFrame;
    public List<int> ListSpecialFrame = [];
    public string lastMCID = "";
    public List<string> hasDowloadedData = [];
    public string playerName = "";
    public string playerAvatar = "";
    public string facebookID = "";
    public bool useFBAvatar;
    public List<string> completedTutorialsString = [];
    public List<int> ListSpecialAvatars = [];
    public int xp;
    public int gold;
    public int ruby;
    public int energy;

    /// <summary>The menu's last check of the event windows, on the local clock.</summary>
    public double timeStamp;
    public double energyTimeStamp;
    public double unlimitedEnergyTimeStamp;
    public double IceCreamTimeStamp;
    public double videoRewardTimeStamp;
    public int unlimitedEnergyTime;
    public int IceCreamTimeDuration;
    public int videoRewardDuration;
    public int[] gameResultRecords = [];
    public int[] restaurantRewardRecords = [];
    public List<ItemState> itemStates = [];
    public List<MachineState> machineStates = [];
    public List<IngredientState> ingredientStates = [];
    public List<LevelState> levelStates = [];
    public AchivementDatas achivementDatas = new();
    public List<int> completedTutorials = [];
    public int IceCreamLevel;
    public string userID = "";

    /// <summary>Local time in ticks, which a double could not hold.</summary>
    public long SaveTime;
    public int RemoveAds;
    public int hasClaimLoginReward;
    public int canShowRemoveAds;
    public int keyBoxChapter;
    public int subscribed;
    public int hasBuyStarterPack;
    public int AdsInterstitialCount;
    public bool isUnlockedSkin21;
    public bool isUnlockedSkin22;
    public int inviteCoin;
    public List<int> ListSpecialCustomers = [];
    public List<int> ListUseSpecialCustomers = [];
    public EventSystemData EventSystemData = new();
    public EventGameData eventGameData = new();
    public GiftBoxData giftBoxData = new();
    public List<string> ListTracking = [];
    public SSEventGameData SSEventGameData = new();

    /// <summary>
    /// What a win left owed that only the save records, by kind (a key box to open); and, in saves of earlier builds,
    /// grants paid while another file wrote its half later, which are still honoured. Empty in older saves.
    /// </summary>
    public Dictionary<string, string> grantMarks = [];

    /// <summary>
    /// An empty record for a save to be read into: a key that the save lacks must not get a newcomer's value.
    /// </summary>
    public GameData()
    {
    }

    /// <summary>A new player's record.</summary>
    public GameData(ItemsData itemsData, IReadOnlyList<RestaurantData> restaurantDatas, IReadOnlyList<LevelData> levelDatas)
    {
        gameResultRecords = EmptyResults();
        keyBoxChapter = RestaurantIds.First;
        energy = MAX_ENERGY;
        SSEventGameData.Year = Season.Current.EventID;
        IceCreamTimeDuration = 1;
        energyTimeStamp = IceCreamTimeStamp = TimeBase.UtcNow;
        UpdateGameData(itemsData, restaurantDatas, levelDatas);
    }

    private protected override (List<MachineState>, List<MachineState>?) MachineLists => (machineStates, null);
    private protected override (List<IngredientState>, List<IngredientState>?) IngredientLists => (ingredientStates, null);
    private protected override (List<LevelState>, List<LevelState>?) LevelLists => (levelStates, null);

    /// <summary>
    /// Gives the record an entry for everything that the tables have gained since it was saved; the save's owner has
    /// each <see cref="IRecordPart"/> grow its own part after.
    /// </summary>
    public void UpdateGameData(
        ItemsData itemsData, IReadOnlyList<RestaurantData> restaurantDatas, IReadOnlyList<LevelData> levelDatas)
    {
        itemStates = StateLists.Grow(itemStates, StateLists.Items(itemsData), item => item.id);
        machineStates = StateLists.Grow(machineStates, StateLists.Machines(restaurantDatas));
        ingredientStates = StateLists.Grow(ingredientStates, StateLists.Ingredients(restaurantDatas));
        levelStates = StateLists.Grow(levelStates, StateLists.Levels(levelDatas));
    }

    public bool HasRestaurantRewarded(int chapterId) => restaurantRewardRecords.ElementAtOrDefault(chapterId - 1) == 1;

    public void SetRestaurantRewarded(int chapterId)
    {
        if (restaurantRewardRecords.Length < chapterId)
            Array.Resize(ref restaurantRewardRecords, chapterId);

        restaurantRewardRecords[chapterId - 1] = 1;
    }
}
