/*
 * Covers how PlayerClassifyController sorts players by spending and by skill, and what the skill
 * tier changes in play. Each test sets up purchases, keys, stored dates or results, then asks the
 * controller for its class or tier. The controller and the preferences are reached statically, so
 * the game loaded for each test must stay alive until Dispose.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Tests;

public sealed class PlayerClassifyTests : IDisposable
{
    private readonly TestGame game = DataGame.Loaded();

    private static PlayerClassifyController Classifier => PlayerClassifyController.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(19.99f, 0, SpendingClass.BigPayer)]
    [InlineData(5.99f, 0, SpendingClass.Payer)]
    [InlineData(0.04f, 0, SpendingClass.SmallPayer)]
    [InlineData(0.01f, 30, SpendingClass.Newcomer)]
    [InlineData(0, 30, SpendingClass.Veteran)]
    [InlineData(0, 15, SpendingClass.Regular)]
    [InlineData(0, 14, SpendingClass.Newcomer)]
    public void TheClassComesFromMoneyOrElseFromKeys(float spent, int keys, int expected)
    {
        PurchaseHistory.Total = spent;
        // A level at 3 counts as a key. Keys matter only when nothing was spent: 30 keys give
        // Veteran, but with 0.01 spent the answer is Newcomer.
        game.Data.gameData.levelStates.Take(keys).ToList().ForEach(level => level.level = 3);
        Assert.Equal(expected, Classifier.GetPlayerClassifyLevel());
    }

    [Fact]
    public void APayerDriftsDownByDaysPlayedNotByDaysPassed()
    {
        PurchaseHistory.Record(20.5f);
        Assert.Equal("0_2025/03/04 00:00:00", Prefs.GetString("iap_active_date"));

        var classes = "";
        for (var day = 1; day <= 17; day++)
        {
            // Three calendar days pass each round but only one is played, and the second refresh
            // on the same day must not count again. The class therefore holds for 7 rounds, drops
            // for 8 and reaches 0 at the 16th.
            game.Calendar.Advance(TimeSpan.FromDays(3));
            Classifier.RefreshPlayerClassify();
            Classifier.RefreshPlayerClassify();
            classes += Classifier.GetPlayerClassifyLevel();
        }

        Assert.Equal("55555553333333300", classes);
    }

    [Theory]
    [InlineData("nonsense", SpendingClass.BigPayer)]
    [InlineData("9_never", SpendingClass.SmallPayer)]
    public void AnUnreadableDateCountsAsToday(string stored, int expected)
    {
        PurchaseHistory.Total = 30;
        Prefs.SetString("iap_active_date", stored);
        Classifier.RefreshPlayerClassify();
        Assert.Equal(expected, Classifier.GetPlayerClassifyLevel());
    }

    // W won, V won with an item, L lost, I lost with an item; then the tier after each: easy, normal or hard.
    [Theory]
    [InlineData(2, "WWVWW", "nnnnh")]
    [InlineData(2, "IIIW", "nnen")]
    [InlineData(2, "LLLLLW", "nnneen")]
    [InlineData(2, "LILILI", "nnnnnn")]
    [InlineData(2, "WWWWWLLLLLL", "nnnnhhhnnne")]
    [InlineData(1, "LLLLWWWWW", "nnnnnnnnn")]
    public void TheTierFollowsTheLastResults(int chapter, string results, string tiers)
    {
        game.Data.currentChapter = chapter;
        // Concat pulls the results one at a time, so each tier is read right after its own result
        // is saved.
        Assert.Equal(tiers, string.Concat(results.Select(result =>
        {
            Classifier.SaveGameResult(isWin: result is 'W' or 'V', isUseItem: result is 'V' or 'I');
            // Tiers run from -1 to 1, so adding 1 picks e, n or h.
            return "enh"[Classifier.GetPlayerTier() + 1];
        })));
    }

    [Theory]
    [InlineData(2, DifficultyTier.Easy, 3.5f, 37, 35)]
    [InlineData(2, DifficultyTier.Hard, 5.75f, 25, 25)]
    [InlineData(1, DifficultyTier.Easy, 5, 25, 30)]
    public void TheTierTunesCookingPricesAndPatience(int chapter, int tier, float workTime, int value, int patience)
    {
        // Chapter 2 gives ids 200, hence machine 210 and foods 201 and 202. In chapter 1 the easy
        // tier changes nothing: 5, 25 and 30 are the plain values.
        var (data, ids) = (game.Data, chapter * 100);
        (data.currentChapter, data.gameData.playerTier) = (chapter, tier);

        Assert.Equal(workTime, data.GetMachineWorkTime(ids + 10), precision: 4);
        Assert.Equal(5, data.GetMachineWorkTime(ids + 10, ignoreNoobMode: true));
        Assert.Equal(value, data.GetFoodValue([ids + 1, ids + 2]));
        Assert.Equal(patience, LevelDataController.instance.GetLevelData(chapter, 1).GetCustomerWaitTime());
    }
}
