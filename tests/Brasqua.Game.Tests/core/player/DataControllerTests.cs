/*
 * Checks the player's data: gold, items, energy, progress by stars, upgrades, rewards, special
 * customers, item unlocks and version comparison. Each test changes state through DataController
 * and reads it back from there or from game.OnDisk, the saved copy, which shows which changes are
 * written at once. The tests start from a freshly loaded DataGame, so no progress passes between
 * them.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using static Brasqua.Game.Core.ZuvuvuzMessageType;

namespace Brasqua.Game.Tests;

public sealed class DataControllerTests : IDisposable
{
    private readonly TestGame game = DataGame.Loaded();

    private DataController Data => game.Data;

    public void Dispose() => game.Dispose();

    [Fact]
    public void GoldIsAnnouncedBeforeAndAfterItChangesAndIsNotSaved()
    {
        // Set before anyone listens, so only the step from 100 to 60 is recorded.
        Data.Gold = 100;
        var heard = new List<string>();
        Listener.To(message => heard.Add($"{message.type}({string.Concat(message.data)}) {Data.Gold}"), OnCoinChange, OnValueChange);
        Data.onDataChange += () => heard.Add("changed");

        Data.Gold = 60;
        // OnCoinChange carries the difference and comes while Gold still reads 100; OnValueChange
        // and onDataChange come after it reads 60. A handler that needs the new balance must not
        // use the first.
        Assert.Equal(["OnCoinChange(-40) 100", "OnValueChange() 60", "changed"], heard);
        Assert.Equal(2, AchivementController.Instance.GetCurrentAchivementValue(AchivementID.Achivement_16));
        // Memory holds 60 while the disk still has 0: the gold setter does not save.
        Assert.Equal(0, game.OnDisk.gold);
    }

    [Fact]
    public void UsingAnItemIsAnnouncedAndNeverLeavesADebt()
    {
        var used = 0;
        Listener.To(message => used = message.Get<int>("itemId"), OnUseItem);
        Data.AddItem(ItemIds.Pudding, 1);
        // Using three of one leaves 0, not -2, and OnUseItem is still sent.
        Data.UseItem(ItemIds.Pudding, 3);
        Assert.Equal((ItemIds.Pudding, 0), (used, Data.GetItemQuantity(ItemIds.Pudding)));
    }

    /// <summary>
    /// Full energy is 5. Leaving full or gaining energy restarts the refill, while a drop from 3 to
    /// 2 keeps the refill already running. Values outside 0 to 5 are clamped, so 7 becomes 5 and -1
    /// becomes 0.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 4, true)]
    [InlineData(3, 2, 2, false)]
    [InlineData(2, 3, 3, true)]
    [InlineData(2, 7, 5, true)]
    [InlineData(0, -1, 0, false)]
    public void EnergyIsClampedAndSavedAndRestartsItsRefill(int before, int set, int stored, bool restarts)
    {
        (Data.gameData.energy, Data.EnergyTimeStamp) = (before, 1);
        Data.Energy = set;
        Assert.Equal((stored, restarts ? TimeBase.UtcNow : 1), (game.OnDisk.energy, game.OnDisk.energyTimeStamp));
    }

    [Fact]
    public void UnlimitedEnergyLengthensARunningWindowAndReplacesASpentOne()
    {
        Data.AddUnlimitedEnergy(30);
        Assert.True(IsUnlimitedAfter(minutes: 10));
        // Ten minutes in, the window grows from minute 30 to minute 60, so it still holds at 59
        // and is over at 61.
        Data.AddUnlimitedEnergy(30);
        Assert.True(IsUnlimitedAfter(minutes: 49));
        Assert.False(IsUnlimitedAfter(minutes: 2));

        Assert.False(IsUnlimitedAfter(minutes: 600));
        // The old window ended long ago, so the 30 minutes count from now: active after 29, over
        // after 31.
        Data.AddUnlimitedEnergy(30);
        Assert.True(IsUnlimitedAfter(minutes: 29));
        Assert.False(IsUnlimitedAfter(minutes: 2));

        // Each call moves the clock further on, so the minutes add up from one call to the next.
        bool IsUnlimitedAfter(int minutes)
        {
            game.Calendar.Advance(TimeSpan.FromMinutes(minutes));
            return Data.IsUnlimitedEnergy();
        }
    }

    /// <summary>
    /// Each digit is the stars of one level. Next is the first level with the fewest stars:
    /// "3321111111" gives 4. Highest is the last level with a star, but at least 1. Ten levels with
    /// one star each give only 9 keys, and focus then stays on level 10 while next goes back to the
    /// start.
    /// </summary>
    [Theory]
    [InlineData("0000000000", 1, 1, 1, 0, false)]
    [InlineData("1110000000", 4, 4, 3, 3, false)]
    [InlineData("1111110000", 7, 7, 6, 6, false)]
    [InlineData("1111111000", 8, 8, 7, 7, true)]
    [InlineData("1111111111", 1, 10, 10, 9, true)]
    [InlineData("3321111111", 4, 10, 10, 9, true)]
    [InlineData("3322222222", 3, 3, 10, 10, true)]
    public void StarsDecideWhereThePlayerStands(string stars, int next, int focus, int highest, int keys, bool hasLateIngredient)
    {
        Data.currentChapter = 1;
        game.GiveStars(1, [.. stars.Select(digit => digit - '0')]);

        Assert.Equal((next, focus, highest), (Data.GetNextLevel(1), Data.GetFocusKeyLevel(1), Data.GetHighestLevel(1)));
        Assert.Equal(keys, Data.GetTotalKeyGranted());
        // Restaurant 2 needs 8 keys: the row with 7 keys stays in chapter 1, the rows with 9 and
        // 10 move on.
        Assert.Equal((keys >= 8, keys >= 8 ? 2 : 1), (Data.IsRestaurantUnlocked(2), Data.GetLastestChapter()));
        Assert.Equal(hasLateIngredient, Data.IsIngredientUnlocked(102, currentLevel: 1));
        // Playing level 7 unlocks the ingredient by itself, even with no stars; otherwise the
        // highest level must have reached 7.
        Assert.True(Data.IsIngredientUnlocked(102, currentLevel: 7));
        // The push names restaurant 1 only between passing level 5 and earning the eighth key,
        // which holds for the rows with 6 and 7 keys.
        Assert.Equal(highest >= 5 && keys < 8 ? 1 : RestaurantIds.None, Data.GetPushNewRestaurant());
    }

    [Fact]
    public void UpgradesFollowTheTablesUpToTheLastLevel()
    {
        (Data.currentChapter, Data.Gold) = (2, 100);
        Assert.Equal((210, 201), (Data.GetRecommendUpgradeId(), Data.GetRecommendIngredientUpgradeId()));
        Assert.Equal((100, 7, 10, 4f, 2), MachineOffer());
        Assert.Equal([210], Data.GetAllUpgradeableMachines());

        // The negative time stamp is stored as 0, as the next check shows.
        Data.SetMachineStage(210, 2, -5, isUpgrading: true);
        Assert.Equal((200, 8, 20, 3f, 3), MachineOffer());
        Assert.Equal((201, -1, 0), (Data.GetRecommendUpgradeId(), Data.GetRecommendMachineUpgradeId(), Data.GetMachineTimeStamp(210)));

        Data.SetMachineStage(210, 4, 0, false);
        Data.SetIngredientStage(201, 3, 0, false);
        // Past the last level the cost is a price out of reach, not 0, so a finished machine never
        // looks free. Its work time and count keep the last level's values.
        Assert.Equal((10_000_000, 0, 0, 3f, 3), MachineOffer());
        Assert.Equal((1_000_000, 12, -1), (Data.GetIngredientUpgradeCost(201), Data.GetIngredientUpgradeValue(201), Data.GetRecommendUpgradeId()));
        Assert.Equal([202], Data.GetAllUpgradeableIngredients());

        (int, int, int, float, int) MachineOffer() => (
            Data.GetMachineUpgradeCost(210), Data.GetMachineUpgradeExp(210), Data.GetMachineDeliveredTime(210),
            Data.GetMachineNextLevelWorkTime(210), Data.GetNextLevelMachineCount(210));
    }

    [Fact]
    public void ACompletionRewardFromTheKeyValueStoreIsCarriedOver()
    {
        // Only the Prefs entry marks restaurant 2 as rewarded; the saved record does not know of
        // it yet.
        Prefs.SetInt("res_reward2", 1);
        Assert.True(Data.HasRestaurantRewarded(2));
        Assert.False(Data.HasRestaurantRewarded(3));
        Data.SetRestaurantRewarded(4);
        // The record for restaurant n sits at index n - 1. Restaurant 2 came over from Prefs, and
        // marking 4 made the list long enough to hold it.
        Assert.Equal([0, 1, 0, 1], game.OnDisk.restaurantRewardRecords);
    }

    [Fact]
    public void ATwelfthSpecialCustomerReplacesTheEleventh()
    {
        // The list holds eleven at most, so 12 takes the place of 11. The repeated 3 is already
        // there and adds nothing.
        foreach (var id in Enumerable.Range(1, 12).Append(3))
            Data.OnUseSpecialCustomer(id);

        Assert.Equal([.. Enumerable.Range(1, 10), 12], Data.gameData.ListUseSpecialCustomers);
        // Despite its name, this is false for an id that is on the used list and true once the
        // customer is unlocked again.
        Assert.False(Data.IsUseSpecialCustomer(12));
        Data.OnUnlockSpecialCustomer(12);
        Assert.True(Data.IsUseSpecialCustomer(12));
    }

    [Fact]
    public void AnItemUnlocksWithTheLevelBeforeItsOwn()
    {
        var catalogue = new ItemsData { items = [new() { id = 1, unlock = "3_5" }, new() { id = 2, unlock = "2_1" }] };
        Assert.Equal([2], Drawn());
        Assert.Contains("4", catalogue.GetItemUnlockMessage(1));

        // One star on level 3_4 is enough for the item marked 3_5, which is also why its message
        // names level 4.
        Data.SetLevelState(3, 4, 1);
        Assert.Equal([1, 2], Drawn());
        Assert.Equal((false, -1), (catalogue.IsItemUnlock(9), catalogue.GetItemCost(9)));

        // Draws are random, so forty of them make it very unlikely that an unlocked item is
        // missed.
        int[] Drawn() => [.. Enumerable.Range(0, 40).Select(_ => catalogue.GetRandomItemId()).Distinct().Order()];
    }

    /// <summary>
    /// Parts are compared as numbers from the left, so 1.10.0 is newer than 1.2.3. An extra part
    /// counts as newer, but a version with fewer parts, such as 1.3, or one that can't be read is
    /// never due.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "", false)]
    [InlineData("1.2.3", "1.2.3", false)]
    [InlineData("1.2.3", "1.2.4", true)]
    [InlineData("1.2.3", "1.10.0", true)]
    [InlineData("1.2.3", "1.1.9", false)]
    [InlineData("1.2.3", "1.3", false)]
    [InlineData("1.2.3", "1.2.3.1", true)]
    [InlineData("1.2.3", "1.x.4", false)]
    public void AnUpdateIsDueWhenThePublishedVersionIsNewer(string installed, string published, bool due) =>
        Assert.Equal(due, new VersionApp { androidVersion = published }.IsNewerThan(installed));
}
