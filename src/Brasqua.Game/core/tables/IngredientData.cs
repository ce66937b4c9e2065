namespace Brasqua.Game.Core;

/// <summary>One ingredient of a restaurant. A dish's id is the sum of its ingredients' ids.</summary>
public sealed class IngredientData : UpgradeData
{
    public const int FullyUpgradedPrice = 1_000_000;

    public string ingredientName = "";

    /// <summary>What it adds to a served dish at upgrade level 1, 2 and 3.</summary>
    public int[] golds = [];

    public int IngredientLevel => DataController.instance.GetIngredientLevel(id);
    public int Gold => golds[IngredientLevel - 1];
    public int UpgradePrice => IngredientLevel < MaxLevel ? upgradePrices[IngredientLevel] : FullyUpgradedPrice;
    public int RewardExp => rewardExps.ElementAtOrDefault(IngredientLevel);

    public int GetUpgradedGoldValue() => golds[Next(IngredientLevel)];

    public bool IsComplete() => IsCompleteWith(golds);
}
