/*
 * Feeds play events to the achievement counter without opening a menu, then reads the progress
 * back from the player's data. One test sends a mixture of events and compares the complete list
 * of counters that moved; the other completes a restaurant level by level. The counter is a
 * singleton that works on the loaded game, so a game must be loaded before it is used.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using static Brasqua.Game.Menu.AchivementID;

namespace Brasqua.Game.Tests;

public sealed class AchievementCountingTests
{
    private static AchivementController Counter => AchivementController.Instance;

    [Fact]
    public void PlayAdvancesOnlyTheMatchingCounters()
    {
        using var game = DataGame.Loaded();
        Counter.OnServeFood(1105);
        Counter.OnServeFood(1000);
        Counter.OnServeFood(9000);
        Counter.OnDoCombo(4);
        Counter.OnDoCombo(6);
        Counter.OnWinUseItems([ItemIds.AddSeconds, ItemIds.AddSeconds, ItemIds.AutoServe]);
        Counter.AddAchivementProgress(Achivement_2, 1);
        // Zero takes back the one counted just before: Achivement_2 is missing from the expected
        // list, which holds only values other than zero.
        Counter.AddAchivementProgress(Achivement_2, 0);

        var counted = game.Data.GetAchievementData().ListAchivementData.Where(record => record.CurrentValue != 0);
        Assert.Equal(
            ["Achivement_1=1", "Achivement_3=1", "Achivement_18=1", "Achivement_21=1", "Achivement_26=2"],
            counted.Select(record => $"{record.id}={record.CurrentValue}"));
    }

    [Fact]
    public void AWholeRestaurantCountsOncePerStarAndMakesATierClaimable()
    {
        using var game = DataGame.Loaded();
        // Stars for the first nine levels of restaurant 2. The tenth is left without one, so the
        // check that follows finds nothing complete.
        game.GiveStars(2, 2, 1, 1, 1, 1, 1, 1, 1, 1);
        Counter.CheckAchivementWinAllChapter(2);
        Assert.False(Counter.CheckAchivementNotification());

        game.Data.SetLevelState(2, 10, 1);
        Counter.CheckAchivementWinAllChapter(2);
        // Asked again with the same stars, the check must not count the restaurant twice.
        Counter.CheckAchivementWinAllChapter(2);
        Assert.Equal(1, Counter.GetCurrentAchivementValue(Achivement_24));
        Assert.True(Counter.CheckAchivementNotification());
    }
}
