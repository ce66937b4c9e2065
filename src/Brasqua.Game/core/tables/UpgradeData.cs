namespace Brasqua.Game.Core;

/// <summary>What machines and ingredients have in common: they unlock at a level and are upgraded twice.</summary>
public abstract class UpgradeData
{
    public const int MaxLevel = 3;

    public int id;

    /// <summary>The upgrade level that a new player starts with.</summary>
    public int level;

    /// <summary>The first level of the restaurant in which it is available.</summary>
    public int unlock;

    /// <summary>Gold for the upgrade from level L, at index L.</summary>
    public int[] upgradePrices = [];

    /// <summary>Experience for the upgrade from level L, at index L.</summary>
    public int[] rewardExps = [];

    public bool IsUnlocked(int highestLevel) => highestLevel >= unlock;

    protected bool IsCompleteWith(params Array[] perLevel) =>
        level is >= 1 and <= MaxLevel && perLevel.Append(upgradePrices).All(values => values.Length >= MaxLevel);

    /// <summary>The index, in a per-level array, of the value after the next upgrade.</summary>
    protected static int Next(int currentLevel) => Math.Min(currentLevel, MaxLevel - 1);
}
