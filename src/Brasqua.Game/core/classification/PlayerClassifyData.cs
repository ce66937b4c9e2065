namespace Brasqua.Game.Core;

public sealed class PlayerClassifyData : ITable
{
    /// <summary>The total spent from which a player is a payer, and a big payer.</summary>
    public float[] moneyThresholds = [5.99f, 19.99f];

    /// <summary>The keys from which a player who never paid is a regular, and a veteran.</summary>
    public int[] keyThresholds = [15, 30];

    /// <summary>One per <see cref="SpendingClass"/>, like the interstitial rules.</summary>
    public AdsSettings[] adsSettingsCollection = [];
    public AdsFullCondition[] adsFullConditions = [];

    /// <summary>The share of a level's gold that the win panel's video adds.</summary>
    public float winCoinCoefficient = 0.5f;

    public bool IsComplete() =>
        moneyThresholds.Length >= 2 && keyThresholds.Length >= 2
        && CoversEveryClass(adsSettingsCollection) && CoversEveryClass(adsFullConditions);

    private static bool CoversEveryClass(object[] rows) =>
        rows.Length >= SpendingClass.Count && rows.All(row => row != null);
}
