using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

// Closing the restaurant. A win is stored as its panel opens, and the menu only celebrates it.
public sealed partial class GameController
{
    private const float ClosingTime = 4;
    private const float VerdictDelay = 0.25f;
    private const float DoorTime = 1.5f;
    private const int GoldPerHeart = 10;
    private const int GoldPerDish = 5;

    public required WinPanelController winPanel { get; init; }

    public required LosePanelController losePanel { get; init; }

    private bool isClosing;

    /// <summary>Null until the level has been decided.</summary>
    public bool? isGameWin { get; private set; }

    /// <summary>One ruby more for each star, and none once all are won.</summary>
    public int RubyReward => IsExtraJob ? 0 : Rules.Stars + 1;

    public int GetGoldsReward() => Rules.ObjectiveType switch
    {
        ObjectiveKind.Gold => totalGold,
        ObjectiveKind.Hearts => comboGold + GoldPerHeart * totalHeart,
        ObjectiveKind.Dishes => comboGold + GoldPerDish * servedFoods.Count,
        _ => 0,
    };

    private Routine GameEnd()
    {
        isClosing = true;
        TopPanel.CloseShop();
        Customers.StopSpawn();
        activeItems.AddRange(LevelDataController.instance.items);
        LevelDataController.instance.ConsumeItems();
        MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnGameEnd);

        yield return Rules.IsTimed
            ? Wait.RealSeconds(ClosingTime)
            : Wait.Until(() => totalCustomerVisited >= totalServerCustomer);

        var won = IsWon;
        isGameWin = won;
        if (!isEvent)
            PlayerClassifyController.instance.SaveGameResult(won, itemUsed > 0);

        yield return Wait.RealSeconds(VerdictDelay);

        // The closing runs on real time, so it may have gone on behind a panel that must not cover the result.
        pausePanel.Hide();
        Boosters.Hide();
        World.Find<GamePlayBuyItemPanelController>()?.Close();
        TopPanel.Node.Interactive = false;
        Time.Scale = 1;
        if (doorAnim != null)
        {
            doorAnim.Play("Disappear");
            yield return Wait.Seconds(DoorTime);
        }

        if (won)
        {
            Win();
        }
        else
        {
            Lose();
        }

        Sfx.Play(won ? "level/win" : "level/lose");
        LevelReports.Ended(Rules, won);
        PostEventScores(won);
    }

    private void Win()
    {
        var levels = LevelDataController.instance;
        var goldCollected = GetGoldsReward();
        if (!(isEvent && Rules.Chapter == RestaurantIds.Barbecue))
            DataController.instance.IncreaseOneEnergy();

        MessageManager.instance.SendMessage(
            ZuvuvuzMessageType.OnWinGame, Rules.Stars, burnedFoods.Count, throwFoods.Count, totalUnservedCustomer);

        levels.WCPoint = WCPoint;
        if (isEvent)
        {
            Services.Get<ILevelEvents>().OpenWin(winPanel);
        }
        else
        {
            Services.Get<ILevelMenu>().Won(activeItems);
            (levels.collectedGold, levels.lastestPassedLevel) = (goldCollected, levelData);
            winPanel.Init(RubyReward, goldCollected, levelData.GetRewardExperience(), comboGold);
        }

        // In the frame that opens the panel, so that nothing it shows is only in memory when it is drawn.
        levels.PendingWin!.Store();
        LevelReports.Won(Rules, goldCollected);
    }

    private void Lose()
    {
        if (!isEvent)
        {
            Services.Get<ILevelMenu>().Lost();
            losePanel.Init(Gain, isConditionViolate: !conditionKept);
        }
        else if (!Services.Get<ILevelEvents>().OpenSeasonLoss(losePanel, force: true))
        {
            LevelScene.LeaveToMenu();
        }
    }
}
