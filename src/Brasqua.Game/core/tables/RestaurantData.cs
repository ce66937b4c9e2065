/*
 * Answers questions about a restaurant by combining its table rows with the player's progress.
 * Most methods take a row id, look the row up and let it work out the figure for its current
 * upgrade level. The lookups come in two forms: GetMachine and GetIngredient return null for an
 * unknown id, while Machine and Ingredient throw. A separate path walks the recommended upgrade
 * steps to find the next one to suggest.
 */
namespace Brasqua.Game.Core;

/// <summary>One restaurant with its machines and ingredients.</summary>
public sealed class RestaurantData : ITable
{
    public const int NoRecommendation = -1;

    public int id;
    public string restaurantName = "Breakfast Cafe";
    public string sceneName = "Restaurant1";

    /// <summary>Keys, over all restaurants, that open it.</summary>
    public int keyRequired = 15;

    /// <summary>The recommended upgrades in order, as "id_level" steps joined by "-".</summary>
    public string shopUpgradeProgress = "";

    /// <summary>The last level of each step of the level map.</summary>
    public int[] levelProgressLock = [];

    /// <summary>Seconds that the upgrade from level L takes to arrive, at index L.</summary>
    public int[] ingredientDeliveredTime = [];
    public int[] machineDeliveredTime = [];
    public IngredientData[] ingredients = [];
    public MachineData[] machines = [];

    /// <summary>
    /// The last entry is the highest level number: [10, 20, 30] gives 30. An empty array gives 0,
    /// which IsComplete rejects.
    /// </summary>
    public int LevelCount => levelProgressLock.Length > 0 ? levelProgressLock[^1] : 0;

    public static RestaurantData? Find(RestaurantData[] restaurants, int restaurantId)
    {
        foreach (var restaurant in restaurants)
        {
            if (restaurant.id == restaurantId)
                return restaurant;
        }

        return null;
    }

    public MachineData? GetMachine(int machineId) => Find(machines, machineId);

    public IngredientData? GetIngredient(int ingredientId) => Find(ingredients, ingredientId);

    /// <summary>For callers that know the machine is here: a wrong id is a fault in the content.</summary>
    public MachineData Machine(int machineId) => GetMachine(machineId) ?? throw Missing("machine", machineId);

    public IngredientData Ingredient(int ingredientId) =>
        GetIngredient(ingredientId) ?? throw Missing("ingredient", ingredientId);

    public bool IsMachineId(int id) => GetMachine(id) != null;

    public string GetMachineName(int machineId) => Machine(machineId).machineName;

    /// <summary>A machine's or ingredient's name in the player's language, or the table's own where no text has it.</summary>
    public string ShownName(string tableName) =>
        Texts.Get($"res{id}_{tableName.Replace(" ", "")}", "") is { Length: > 0 } name ? name : tableName;

    public float GetWorkTime(int machineId, bool isEvent = false) => Machine(machineId).WorkTime(isEvent);

    public int GetMachineCount(int machineId, bool isEvent = false) => Machine(machineId).MachineCount(isEvent);

    /// <summary>
    /// Unlike the two methods above, the next-level, price and experience methods take no isEvent:
    /// they go by the level read with isEvent false.
    /// </summary>
    public float GetNextLevelWorkTime(int machineId) => Machine(machineId).NextLevelWorkTime;

    public int GetNextLevelMachineCount(int machineId) => Machine(machineId).NextLevelMachineCount;

    public int GetMachineUpgradeCost(int machineId) => Machine(machineId).UpgradePrice;

    public int GetMachineUpgradeExp(int machineId) => Machine(machineId).RewardExp();

    /// <summary>
    /// Indexed by the current level, so the upgrade from 1 to 2 reads index 1. An array too short
    /// for that gives 0 seconds rather than an error, and IsComplete does not check its length; an
    /// unknown machine still throws.
    /// </summary>
    public int GetMachineDeliveredTime(int machineId) =>
        machineDeliveredTime.ElementAtOrDefault(Machine(machineId).MachineLevel());

    public string GetIngredientName(int ingredientId) => Ingredient(ingredientId).ingredientName;

    public int GetCurrentIngredientValue(int ingredientId) => Ingredient(ingredientId).Gold;

    public int GetUpgradeIngredientValue(int ingredientId) => Ingredient(ingredientId).GetUpgradedGoldValue();

    public int GetIngredientUpgradeCost(int ingredientId) => Ingredient(ingredientId).UpgradePrice;

    public int GetIngredientUpgradeExp(int ingredientId) => Ingredient(ingredientId).RewardExp;

    public int GetIngredientDeliveredTime(int ingredientId) =>
        ingredientDeliveredTime.ElementAtOrDefault(Ingredient(ingredientId).IngredientLevel);

    public int GetRecommendUpgradeId() => FirstUnreachedStep(_ => true);

    public int GetRecommendMachineUpgradeId() => FirstUnreachedStep(IsMachineId);

    public int GetRecommendIngredientUpgradeId() => FirstUnreachedStep(step => !IsMachineId(step));

    /// <summary>
    /// Lazy: each step is parsed as the caller reaches it, so a malformed one throws
    /// FormatException only then. An empty text gives no steps.
    /// </summary>
    public IEnumerable<(int Id, int Level)> UpgradeSteps() =>
        shopUpgradeProgress.Split('-', StringSplitOptions.RemoveEmptyEntries).Select(NumberPair.Parse);

    /// <summary>
    /// All is true for an empty array, hence the separate length tests; a null row fails because
    /// its comparison with true is false.
    /// </summary>
    public bool IsComplete() =>
        LevelCount > 0
        && machines.Length > 0 && machines.All(row => row?.IsComplete() == true)
        && ingredients.Length > 0 && ingredients.All(row => row?.IsComplete() == true)
        && shopUpgradeProgress.Split('-', StringSplitOptions.RemoveEmptyEntries).All(NumberPair.IsValid);

    /// <summary>
    /// Returns the id of the first step, in table order, that passes the filter and whose target is
    /// above the current level. With "110_2-120_2-110_3", 110 at level 2 and 120 at level 1, an
    /// unfiltered search gives 120; when no step is left, the result is NoRecommendation.
    /// </summary>
    private int FirstUnreachedStep(Func<int, bool> counts)
    {
        var data = DataController.instance;
        foreach (var (step, target) in UpgradeSteps())
        {
            // An id that matches no machine is taken for an ingredient.
            var level = IsMachineId(step) ? data.GetMachineLevel(step) : data.GetIngredientLevel(step);
            if (counts(step) && level < target)
                return step;
        }

        return NoRecommendation;
    }

    // Machines ask while they cook, so this must not allocate.
    private static T? Find<T>(T[] rows, int rowId)
        where T : UpgradeData
    {
        foreach (var row in rows)
        {
            if (row.id == rowId)
                return row;
        }

        return null;
    }

    private ContentException Missing(string kind, int rowId) => new($"Restaurant {id} has no {kind} {rowId}.");
}
