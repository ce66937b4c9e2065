/*
 * Checks how OrderFactory turns a wave string into orders and shares the dishes out by the mix
 * percentages, with the menu supplied by a lambda from dish type to dish ids.
 */
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class OrderFactoryTests
{
    /// <summary>
    /// For 1100_40 over 5 orders, 40% gives 2 and the last dish takes the other 3. An empty mix
    /// shares evenly: 8 over three dishes gives 2, 2 and 4. Junk entries and dishes not on the menu
    /// are passed over.
    /// </summary>
    [Theory]
    [InlineData("1100_40", new[] { 1100, 1000 }, 5, new[] { 2, 3 })]
    [InlineData("1100_40", new[] { 1000, 1100 }, 5, new[] { 3, 2 })]
    [InlineData("", new[] { 1, 2, 3 }, 8, new[] { 2, 2, 4 })]
    [InlineData("", new[] { 1, 2, 3 }, 9, new[] { 3, 3, 3 })]
    [InlineData("1_70-junk-9_20", new[] { 1, 2 }, 10, new[] { 7, 3 })]
    public void TheMixIsMetExactlyAndTheLastDishTakesTheRounding(string mix, int[] dishes, int orders, int[] expected)
    {
        using var world = new TestWorld();
        var wave = string.Join('_', Enumerable.Repeat('1', orders));

        var ordered = new OrderFactory(wave, mix, type => type == 1 ? dishes : []).orders.SelectMany(order => order).ToList();

        Assert.Equal(expected, dishes.Select(dish => ordered.Count(id => id == dish)));
    }

    /// <summary>
    /// Only types 1 to 3 exist, so 4 and 9 fall to 30 and 0 rises to 10. An order stops at three
    /// dishes, and an empty or unreadable group becomes a single 10.
    /// </summary>
    [Theory]
    [InlineData("12_3_11", "10,20 30 10,10")]
    [InlineData("4_09", "30 10,30")]
    [InlineData("12321__x", "10,20,30 10 10")]
    public void EachDigitOrdersADishOfThatSizeOrTheNearestThereIs(string wave, string expected)
    {
        using var world = new TestWorld();

        var orders = new OrderFactory(wave, "", type => type <= 3 ? [10 * type] : []).orders;

        Assert.Equal(expected, string.Join(' ', orders.Select(order => string.Join(',', order))));
    }
}
