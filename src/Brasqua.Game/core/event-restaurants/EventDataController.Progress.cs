/*
 * Answers questions about event progress by restaurant, level, machine or ingredient id, and
 * writes changes back. Level, machine and ingredient states live in the event part of the save,
 * and their setters save at once. Reward steps live in Prefs under a key for each restaurant,
 * apart from the save.
 */
namespace Brasqua.Game.Core;

public sealed partial class EventDataController
{
    /// <summary>
    /// Lies below the first step, 0, so after a reset no level from 1 on counts as rewarded.
    /// </summary>
    public const int NO_REWARD_TAKEN = -1;

    /// <summary>
    /// Throws until LoadData has filled the tables and currentChapter names a restaurant in them.
    /// </summary>
    public RestaurantData CurrentRestaurant => GetRestaurantById(currentChapter)
        ?? throw new InvalidOperationException($"The current event restaurant, {currentChapter}, is not in the table.");

    /// <summary>
    /// Mini events are searched before the seasonal table, so they would win if both held the same
    /// id.
    /// </summary>
    public RestaurantData? GetRestaurantById(int id) =>
        RestaurantData.Find(eventRestaurantDatas, id) ?? RestaurantData.Find(SSEventRestaurantDatas, id);

    public int GetTotalLevelsPerRestaurant(int id) => GetRestaurantById(id)?.LevelCount ?? 0;

    public int GetLevelState(int chapter, int levelId) => gameData.GetLevelState(chapter, levelId);

    /// <summary>Saves.</summary>
    public void SetLevelState(int chapter, int levelId, int stars)
    {
        gameData.SetLevelState(chapter, levelId, stars);
        SaveData();
    }

    /// <summary>The highest level with a star; 0 when there is none.</summary>
    public int GetHighestLevel(int id) => this.LastLevelWithStars(id);

    /// <summary>The last reward step taken, or <see cref="NO_REWARD_TAKEN"/>.</summary>
    public int GetRewardProgress(int id) => Prefs.GetInt(RewardKey(id), NO_REWARD_TAKEN);

    /// <summary>
    /// Compares with the last step taken only. With step 1 stored for Italy, levels 6 to 10 give
    /// true.
    /// </summary>
    public bool HasRestaurantRewarded(int id, int level) => GetRewardProgress(id) == RewardStep(id, level);

    /// <summary>
    /// Takes a step, not a level; RewardStep turns one into the other.
    /// </summary>
    public void SetRestaurantRewarded(int id, int step) => Prefs.SetInt(RewardKey(id), step);

    public int GetMachineLevel(int id) => gameData.GetMachineState(id);

    public int GetIngredientLevel(int id) => gameData.GetIngredientLevel(id);

    /// <summary>Saves.</summary>
    public void SetMachineLevel(int id, int level, int timeStamp, bool isUpgrading)
    {
        gameData.SetMachineState(id, level, timeStamp, isUpgrading);
        SaveData();
    }

    // Events are the same for everybody: the difficulty tier changes neither work times nor prices.
    public float GetMachineWorkTime(int id) => CurrentRestaurant.GetWorkTime(id, isEvent: true);

    public int GetMachineCount(int id) => CurrentRestaurant.GetMachineCount(id, isEvent: true);

    public int GetFoodValue(IReadOnlyList<int> ingredientIds) => this.SumOfIngredients(ingredientIds);

    /// <summary>
    /// Barbecue has a step for every three levels, capped at 2: levels 1 to 3 give 0, 4 to 6 give
    /// 1, and 10 gives 2 where the division alone gives 3. Elsewhere a step spans five levels
    /// without a cap, so level 5 gives 0 and level 6 gives 1.
    /// </summary>
    private static int RewardStep(int id, int level) =>
        id == RestaurantIds.Barbecue ? Math.Min((level - 1) / 3, 2) : (level - 1) / 5;

    private static string RewardKey(int id) => $"event_res_reward_progress_{id}";
}
