namespace Brasqua.Game.Core;

/// <summary>Sorts the player two ways: into a <see cref="SpendingClass"/> and a <see cref="DifficultyTier"/>.</summary>
public sealed class PlayerClassifyController : Manager<PlayerClassifyController>
{
    public static PlayerClassifyController instance => Singleton.Get<PlayerClassifyController>();

    // Totals that stand for a payer who has not bought for a while, and for one who has stopped.
    private const float SmallPayerTotal = 0.04f;
    private const float LapsedTotal = 0.01f;
    private const int DaysUntilSmallPayer = 8;
    private const int DaysUntilLapsed = 16;

    // Levels outside events won and lost since the game started.
    public int winCount;
    public int loseCount;

    public PlayerClassifyData playerClassifyData { get; private set; } = new();

    protected override void Start()
    {
        RefreshPlayerClassify();
        Log.Info($"Player Classify: {GetPlayerClassifyLevel() + 1}");
    }

    /// <summary>Reads the classes' table, which the ads read next as play starts.</summary>
    public void LoadData() =>
        playerClassifyData = FirebaseServiceController.instance.GetTable<PlayerClassifyData>(TableNames.Classification);

    /// <summary>The player's <see cref="SpendingClass"/>.</summary>
    public int GetPlayerClassifyLevel()
    {
        var total = PurchaseHistory.Total;
        Log.Info($"Total IAP: {total}");
        if (total == 0)
        {
            var keys = DataController.instance.GetTotalKeyGranted();
            return keys >= playerClassifyData.keyThresholds[1] ? SpendingClass.Veteran
                : keys >= playerClassifyData.keyThresholds[0] ? SpendingClass.Regular
                : SpendingClass.Newcomer;
        }

        return total >= playerClassifyData.moneyThresholds[1] ? SpendingClass.BigPayer
            : total >= playerClassifyData.moneyThresholds[0] ? SpendingClass.Payer
            : total >= SmallPayerTotal ? SpendingClass.SmallPayer
            : SpendingClass.Newcomer;
    }

    public AdsSettings GetAdsSettings() => playerClassifyData.adsSettingsCollection[GetPlayerClassifyLevel()];

    public AdsFullCondition GetAdsFullCondition() => playerClassifyData.adsFullConditions[GetPlayerClassifyLevel()];

    public float GetWinCoinCoefficient() => playerClassifyData.winCoinCoefficient;

    public void SaveGameResult(bool isWin, bool isUseItem)
    {
        if (isWin)
            winCount++;
        else
            loseCount++;

        DataController.instance.gameData.SaveGameResult(isWin, isUseItem);
    }

    /// <summary>The player's <see cref="DifficultyTier"/>. The first restaurant is always played at normal.</summary>
    public int GetPlayerTier()
    {
        var data = DataController.instance;
        return data.currentChapter > RestaurantIds.First ? data.gameData.playerTier : DifficultyTier.Normal;
    }

    /// <summary>A payer who plays on without buying drifts back down the classes.</summary>
    public void RefreshPlayerClassify()
    {
        var days = PurchaseHistory.CountToday();
        if (days < DaysUntilSmallPayer || PurchaseHistory.Total <= 0)
            return;

        var spendingClass = GetPlayerClassifyLevel();
        if (days >= DaysUntilLapsed && spendingClass >= SpendingClass.SmallPayer)
            PurchaseHistory.Total = LapsedTotal;
        else if (spendingClass >= SpendingClass.Payer)
            PurchaseHistory.Total = SmallPayerTotal;
    }
}
