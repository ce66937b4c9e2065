/*
 * Joins the player's saved machine and ingredient states with the current restaurant's table of
 * costs, times and values. State calls go to gameData by id, whereas table calls go through
 * CurrentRestaurant and so need currentChapter to name a restaurant in the table. Cooking time and
 * dish value are also scaled by the player's tier. The setters only change the record; SaveData is
 * left to the caller.
 */
namespace Brasqua.Game.Core;

public sealed partial class DataController
{
    /// <summary>
    /// Factors on the table's cooking time, so below 1 is faster: a 10 second machine takes 7 on
    /// Easy and 11.5 on Hard.
    /// </summary>
    private const float EasyWorkTime = 0.7f;
    private const float HardWorkTime = 1.15f;
    private const float EasyFoodValue = 1.5f;

    /// <summary>
    /// Looked up on each read, so it follows a change of currentChapter at once.
    /// </summary>
    public RestaurantData CurrentRestaurant => GetRestaurantById(currentChapter)
        ?? throw new InvalidOperationException($"The current restaurant, {currentChapter}, is not in the table.");

    /// <summary>
    /// Asked anew each time, so a change of tier shows in the next time or price that is read.
    /// </summary>
    private static int Difficulty => PlayerClassifyController.instance.GetPlayerTier();

    public int GetMachineLevel(int id) => gameData.GetMachineState(id);

    public int GetMachineTimeStamp(int id) => gameData.GetMachineTimeStamp(id);

    public bool IsMachineUpgrading(int id) => gameData.IsMachineUpgrading(id);

    public void SetMachineStage(int id, int level, int timeStamp, bool isUpgrading) =>
        gameData.SetMachineState(id, level, timeStamp, isUpgrading);

    /// <summary>The cooking time at the player's difficulty tier.</summary>
    public float GetMachineWorkTime(int id) => GetMachineWorkTime(id, ignoreNoobMode: false);

    /// <summary>
    /// The switch binds tighter than the multiplication: it picks a factor from the tier, which
    /// then multiplies the table's time. Ignoring noob mode puts Normal in place of the player's
    /// tier, and Normal falls to the last arm, factor 1.
    /// </summary>
    public float GetMachineWorkTime(int id, bool ignoreNoobMode) =>
        CurrentRestaurant.GetWorkTime(id) * (ignoreNoobMode ? DifficultyTier.Normal : Difficulty) switch
        {
            DifficultyTier.Easy => EasyWorkTime,
            DifficultyTier.Hard => HardWorkTime,
            _ => 1,
        };

    /// <summary>
    /// No tier factor is applied here, so compare it with GetMachineWorkTime with ignoreNoobMode
    /// true.
    /// </summary>
    public float GetMachineNextLevelWorkTime(int id) => CurrentRestaurant.GetNextLevelWorkTime(id);

    public int GetMachineCount(int id) => CurrentRestaurant.GetMachineCount(id);

    public int GetNextLevelMachineCount(int id) => CurrentRestaurant.GetNextLevelMachineCount(id);

    public int GetMachineUpgradeCost(int id) => CurrentRestaurant.GetMachineUpgradeCost(id);

    public int GetMachineUpgradeExp(int id) => CurrentRestaurant.GetMachineUpgradeExp(id);

    public int GetMachineDeliveredTime(int id) => CurrentRestaurant.GetMachineDeliveredTime(id);

    public int GetIngredientLevel(int id) => gameData.GetIngredientLevel(id);

    public int GetIngredientTimeStamp(int id) => gameData.GetIngredientTimeStamp(id);

    public bool IsIngredientUpgrading(int id) => gameData.IsIngredientUpgrading(id);

    public void SetIngredientStage(int id, int level, int timeStamp, bool isUpgrading) =>
        gameData.SetIngredientState(id, level, timeStamp, isUpgrading);

    public int GetIngredientUpgradeValue(int id) => CurrentRestaurant.GetUpgradeIngredientValue(id);

    public int GetIngredientUpgradeCost(int id) => CurrentRestaurant.GetIngredientUpgradeCost(id);

    public int GetIngredientRewardExp(int id) => CurrentRestaurant.GetIngredientUpgradeExp(id);

    public int GetIngredientDeliveredTime(int id) => CurrentRestaurant.GetIngredientDeliveredTime(id);

    /// <summary>What a dish of these ingredients pays at the player's difficulty tier.</summary>
    public int GetFoodValue(IReadOnlyList<int> ingredientIds)
    {
        // Adds up each ingredient's current value in CurrentRestaurant; an empty list gives 0. On
        // Easy the cast drops the fraction, so a sum of 25 pays 37, not 37.5. Other tiers pay the
        // plain sum.
        var sum = this.SumOfIngredients(ingredientIds);
        return Difficulty == DifficultyTier.Easy ? (int)(sum * EasyFoodValue) : sum;
    }

    /// <summary>
    /// Price against Gold is the only test made here, and an exact match passes: 500 gold admits a
    /// price of 500.
    /// </summary>
    public int[] GetAllUpgradeableMachines() =>
        [.. CurrentRestaurant.machines.Where(row => row.UpgradePrice <= Gold).Select(row => row.id)];

    public int[] GetAllUpgradeableIngredients() =>
        [.. CurrentRestaurant.ingredients.Where(row => row.UpgradePrice <= Gold).Select(row => row.id)];

    public int GetRecommendUpgradeId() => CurrentRestaurant.GetRecommendUpgradeId();

    public int GetRecommendMachineUpgradeId() => CurrentRestaurant.GetRecommendMachineUpgradeId();

    public int GetRecommendIngredientUpgradeId() => CurrentRestaurant.GetRecommendIngredientUpgradeId();
}
