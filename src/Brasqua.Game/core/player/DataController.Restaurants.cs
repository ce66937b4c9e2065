namespace Brasqua.Game.Core;

public sealed partial class DataController
{
    private const int LevelsOfUnknownRestaurant = 10;

    public int KeyBoxChapter { get => gameData.keyBoxChapter; set => gameData.keyBoxChapter = value; }

    public RestaurantData? GetRestaurantById(int id) => RestaurantData.Find(restaurantDatas, id);

    /// <summary>In the player's language or, failing that, as its table has it.</summary>
    public string GetRestaurantName(int id) => Texts.Get($"res_name_{id}", GetRestaurantById(id)?.restaurantName ?? "");

    public int GetTotalLevelsPerRestaurant(int id) => GetRestaurantById(id)?.LevelCount ?? LevelsOfUnknownRestaurant;

    /// <summary>The level's stars.</summary>
    public int GetLevelState(int chapter, int levelId) => gameData.GetLevelState(chapter, levelId);

    public void SetLevelState(int chapter, int levelId, int stars) => gameData.SetLevelState(chapter, levelId, stars);

    /// <summary>The highest level with a star; 1 when there is none.</summary>
    public int GetHighestLevel(int id) => Math.Max(this.LastLevelWithStars(id), 1);

    public int GetRestaurantKeyGranted(int id)
    {
        var keys = 0;
        for (var level = GetTotalLevelsPerRestaurant(id); level >= 1; level--)
            keys += this.HasKey(id, level) ? 1 : 0;

        return keys;
    }

    public int GetTotalKeyGranted()
    {
        var keys = 0;
        foreach (var restaurant in restaurantDatas)
            keys += GetRestaurantKeyGranted(restaurant.id);

        return keys;
    }

    public bool IsRestaurantUnlocked(int id) => GetRestaurantById(id)?.keyRequired <= GetTotalKeyGranted();

    /// <summary>The last restaurant of the unbroken run of open ones, in the campaign's order.</summary>
    public int GetLastestChapter()
    {
        var keys = GetTotalKeyGranted();
        var chapter = RestaurantChain.First;
        foreach (var next in RestaurantChain.Restaurants.Skip(1))
        {
            if (!(GetRestaurantById(next)?.keyRequired <= keys))
                break;
            chapter = next;
        }

        return chapter;
    }

    /// <summary>The restaurant's completion reward has been taken.</summary>
    public bool HasRestaurantRewarded(int id)
    {
        // Earlier versions kept this mark in the key-value store.
        if (!gameData.HasRestaurantRewarded(id) && Prefs.GetInt($"res_reward{id}", 0) == 1)
            gameData.SetRestaurantRewarded(id);

        return gameData.HasRestaurantRewarded(id);
    }

    /// <summary>Saves, with an upload.</summary>
    public void SetRestaurantRewarded(int id)
    {
        gameData.SetRestaurantRewarded(id);
        SaveData(true);
    }
}
