/*
 * Cooks and serves each listed dish in a level whose single customer orders that dish and nothing
 * else. For dish 1130 the test taps both holders, waits 6.5 seconds, then taps toaster, pan and
 * plate, and the customer's order list must end up empty.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Tests;

public sealed class BreakfastCafeTests
{
    private const float LongestWorkTime = 6.5f;

    /// <param name="start">Tapped first; the machines are then left to finish.</param>
    [Theory]
    [InlineData(1000, "1", "", "coffee machine")]
    [InlineData(1100, "1", "bread holder", "toaster,plate")]
    [InlineData(1200, "1", "griddle", "pancake plate")]
    [InlineData(1105, "2", "bread holder", "toaster,jam,plate")]
    [InlineData(1130, "2", "bread holder,egg holder", "toaster,pan,plate")]
    [InlineData(1115, "3", "bread holder", "toaster,jam,berries,plate")]
    [InlineData(1165, "3", "bread holder,egg holder", "toaster,pan,bacon,plate")]
    public void EveryDishCanBeMadeAndServed(int dish, string ingredients, string start, string finish)
    {
        using var game = TestGame.InLevel(new LevelSketch { Wave = ingredients, Mix = $"{dish}_100", Limit = (LimitKind.Customers, 1) });
        var customer = game.AwaitCustomers(1)[0];
        Assert.Equal([dish], customer.foodOrders);

        TapAll(game, start);
        game.Run(LongestWorkTime);
        TapAll(game, finish);

        Assert.Empty(customer.foodOrders);
    }

    private static void TapAll(TestGame game, string stations)
    {
        // Dish 1000 has an empty start list; without RemoveEmptyEntries the split would yield one
        // empty name to tap.
        foreach (var station in stations.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            game.Tap(station);
            game.Run(0.2f);
        }
    }
}
