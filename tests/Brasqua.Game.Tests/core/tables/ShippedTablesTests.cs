/*
 * Checks that tables used by the game are complete and agree with each other. The tests read them
 * through static members that take no world, so the constructor makes a TestWorld current first;
 * xUnit builds the class anew for each test and disposes it afterwards.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Tests;

public sealed class ShippedTablesTests : IDisposable
{
    private readonly TestWorld world = new();

    public ShippedTablesTests() => world.World.MakeCurrent();

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryRestaurantAndLevelIsComplete()
    {
        foreach (var folder in new[] { TableFolder.Main, TableFolder.Events, TableFolder.Season })
        {
            Assert.All(folder.Restaurants, row => Assert.True(row.IsComplete(), $"restaurant {row.id}"));
            Assert.All(folder.Levels, row => Assert.True(row.IsComplete(), $"level {row.chapter}-{row.id}"));
        }

        // Assert.All passes on an empty list, so this catches a main folder that yields no levels.
        Assert.NotNull(TableFolder.Main.FindLevel(1, 1));
    }

    [Fact]
    public void EveryClassHasARuleForEveryPlacement()
    {
        // Reflection takes in a new placement by itself. Both sides are sorted, so order is free,
        // but a missing, extra or repeated rule fails.
        var placements = typeof(AdPlacements).GetFields().Select(field => (string)field.GetValue(null)!).Order();
        var table = Tables.Load<PlayerClassifyData>(TableNames.Classification);
        Assert.True(table.IsComplete());
        Assert.All(table.adsSettingsCollection, rules => Assert.Equal(placements, rules.adsSettings.Select(rule => rule.adsName).Order()));
    }

    [Fact]
    public void NoBoosterUnlocksWhereAnotherPopUpWouldSwallowItsOwn()
    {
        // Levels of restaurant 1, compared below as pairs such as (1, 8).
        int[] takenLevels = [2, 8, 9, 10, 11, 13, 14];
        var catalogue = Tables.Load<ItemsData>(TableNames.Items);
        Assert.All(new[] { ItemIds.AntiOverCook, ItemIds.DoubleCoin, ItemIds.InstantCook, ItemIds.AutoServe }, id =>
            Assert.DoesNotContain(catalogue.GetItemDataById(id)!.GetUnlockCondition(), takenLevels.Select(level => (1, level))));
    }
}
