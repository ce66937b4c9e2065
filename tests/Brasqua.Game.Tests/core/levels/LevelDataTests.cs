/*
 * Checks what LevelDataController derives from a level: the objective and key that follow from its
 * stars, and the booster it recommends.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Tests;

public sealed class LevelDataTests
{
    /// <summary>
    /// Objectives rise 10, 20, 30 and stay at 30 from two stars on. The key is held from two stars,
    /// but counts as just granted at exactly two.
    /// </summary>
    [Theory]
    [InlineData(0, 10, false, false)]
    [InlineData(1, 20, false, false)]
    [InlineData(2, 30, true, true)]
    [InlineData(3, 30, true, false)]
    public void StarsPickTheTierAndGrantTheKey(int stars, int objective, bool granted, bool justGranted)
    {
        using var game = DataGame.Loaded();
        game.Data.SetLevelState(2, 10, stars);
        var level = LevelDataController.instance.GetLevelData(2, 10);
        Assert.Equal((objective, granted, justGranted), (level.Objective, level.IsKeyGranted(), level.IsJustGrantKey()));
    }

    /// <summary>
    /// Double coin wins for a gold objective once unlocked; locked until 3_5, it yields to the
    /// booster against burning. With neither goal the answer is 0.
    /// </summary>
    [Theory]
    [InlineData(ObjectiveKind.Gold, ConditionKind.NoBurning, "1_1", ItemIds.DoubleCoin)]
    [InlineData(ObjectiveKind.Gold, ConditionKind.NoBurning, "3_5", ItemIds.AntiOverCook)]
    [InlineData(ObjectiveKind.Hearts, ConditionKind.None, "1_1", 0)]
    public void OnlyAnUnlockedBoosterThatHelpsIsRecommended(int objective, int condition, string doubleCoinUnlock, int expected)
    {
        var catalogue = new ItemsData
        {
            items = [new() { id = ItemIds.AntiOverCook, unlock = "1_1" }, new() { id = ItemIds.DoubleCoin, unlock = doubleCoinUnlock }],
        };
        // The catalogue is handed over as remote config at loading, replacing the item table.
        using var game = DataGame.Loaded(remote: new ScriptedRemoteConfig(("item_config", Json.Write(catalogue))));
        LevelDataController.instance.currentLevel = new() { objectiveType = [objective], conditionType = [condition] };
        Assert.Equal(expected, LevelDataController.instance.GetRecommendItemId());
    }
}
