using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;

namespace Brasqua.Game.Tests;

public sealed class ShippedKitchenTests
{
    public static TheoryData<int> Restaurants => [.. KitchenLayout.IdsIn(TestOptions.ShippedContent)];

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void AKitchenHasAllItsPicturesAtEveryUpgradeLevel(int restaurant)
    {
        for (var level = 1; level <= UpgradeData.MaxLevel; level++)
        {
            using var game = TestGame.InKitchen(restaurant, level);
            var kitchen = KitchenController.instance;
            var table = RestaurantProgress.Of(kitchen.Layout.IsEvent).CurrentRestaurant;

            Assert.Equal(RestaurantIds.IsEvent(restaurant), kitchen.Layout.IsEvent);
            Assert.All(table.machines, machine => Assert.NotEmpty(kitchen.Pictures.Machine(machine.id, level).Pieces));
            Assert.All(table.ingredients, food => Assert.NotEmpty(kitchen.Pictures.Ingredient(food.id, level).Pieces));
            Assert.All(kitchen.Layout.Dishes.Keys, dish => Assert.NotEmpty(kitchen.Pictures.Food(dish)));
            Assert.All(kitchen.Layout.Menu, dish => Assert.Contains(dish.foodId, ProductFactory.instance.GetProductByType(dish.ingredientIds.Length)));
        }
    }

    [Fact]
    public void EveryStationClassServesInSomeKitchen()
    {
        var named = KitchenLayout.IdsIn(TestOptions.ShippedContent)
            .SelectMany(id => KitchenLayout.Load(TestOptions.ShippedContent, id).Stations)
            .Select(station => station.Class)
            .ToHashSet();

        Assert.Equal("", string.Join(", ", StationClasses.Names.Where(name => !named.Contains(name)).Order()));
    }
}
