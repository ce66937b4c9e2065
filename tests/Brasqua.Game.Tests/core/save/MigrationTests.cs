/*
 * Loads saves whose contents do not match the tables and checks what the record holds afterwards.
 * The first test brings in one old text by two ways, as an encoded local file and as a parsed
 * record handed to SaveData, and expects the same result from both. The second saves entries
 * beyond the tables and loads them again.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Game.Tests;

public sealed class MigrationTests
{
    /// <summary>
    /// Two entries are doubled, and the higher value is expected in either order: machine 210 comes
    /// as 2 then 3 and ends at 3, level 3 of chapter 1 comes as 2 then 1 and ends at 2.
    /// </summary>
    private const string OldSave = """
        {
          "gold": 70, "SaveTime": 638700000000000001, "ListTracking": null, "giftBoxData": null, "playerTier": 1,
          "itemStates": [{ "id": 110000, "quantity": 4 }, { "id": 7, "quantity": 1 }, null],
          "machineStates": [{ "id": 210, "level": 2 }, { "id": 210, "level": 3 }],
          "levelStates": [
            { "chapterId": 1, "id": 3, "level": 2 }, { "chapterId": 1, "id": 3, "level": 1 },
            { "chapterId": 0, "id": 1, "level": 3 }, { "chapterId": 9, "id": 1, "level": 3 }
          ],
          "achivementDatas": { "ListAchivementData": [{ "id": "Achivement_3", "CurrentValue": 9 }, { "id": "gone" }] }
        }
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOldSaveGainsWhatItLacksFromTheFileAndFromTheCloud(bool fromCloud)
    {
        using var game = DataGame.Loaded();
        if (fromCloud)
        {
            game.Data.SaveData(Json.Parse<GameData>(OldSave));
        }
        else
        {
            Files.Write(SaveFile.Name, StringRecord.Encode(OldSave));
            game.Data.LoadLocalData();
        }

        var record = game.Data.gameData;
        Assert.Equal((70, 0, 0, 0), (record.gold, record.energy, record.keyBoxChapter, record.playerTier));
        // The number lies above 2^53, so its last digit would be lost on any way through a double.
        Assert.Equal(638700000000000001, game.OnDisk.SaveTime);
        Assert.Equal(game.Data.GetAllItemIds(), record.itemStates.Select(item => item.id));
        Assert.Equal(4, record.GetItemQuantity(ItemIds.DoubleCoin));
        Assert.Equal([1, 3, 1], record.machineStates.Select(machine => machine.level));
        // The levels add up to 2 because the 3s saved for chapters 0 and 9 are not taken over.
        Assert.Equal((30, 2), (record.levelStates.Count, record.levelStates.Sum(level => level.level)));
        Assert.Equal(2, record.GetLevelState(1, 3));
        Assert.Equal(26, AchivementController.Instance.GetAchivementCount());
        Assert.Equal(9, AchivementController.Instance.GetCurrentAchivementValue(AchivementID.Achivement_3));
        Assert.Empty(record.ListTracking);
        Assert.Empty(record.giftBoxData.ListGiftQuota);
        Assert.Equal(1800, game.Data.IceCreamDuration);
    }

    [Fact]
    public void ASaveWithMoreEntriesThanTheTablesKeepsThemAll()
    {
        using var game = DataGame.Loaded();
        game.Data.AddItem(7, 2);
        game.Data.SetLevelState(9, 1, 5);
        game.Data.SaveData(false);
        game.Data.LoadLocalData();

        // The five stars that were set come back as three.
        Assert.Equal((2, 3), (game.Data.GetItemQuantity(7), game.Data.GetLevelState(9, 1)));
    }
}
