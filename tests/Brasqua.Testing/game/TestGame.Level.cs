using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;

namespace Brasqua.Testing;

public sealed partial class TestGame
{
    public GameController Level => Find<GameController>();

    /// <summary>The customers whose orders are showing, from left to right.</summary>
    public List<CustomerController> WaitingCustomers =>
        [.. Level.Customers.activeCustomers.Where(customer => customer.isWaiting).OrderBy(customer => customer.Node.Position.X)];

    /// <summary>
    /// A level of the first restaurant, late enough for every dish, under rules of the caller's own. By default it asks
    /// for 10 gold in 60 seconds, from customers who come every 3 seconds, order one dish and wait 20 seconds.
    /// </summary>
    public static TestGame InLevel(LevelSketch sketch, TestOptions? options = null, Action<TestGame>? prepare = null) =>
        InLevel(sketch.Restaurant, sketch.Id, sketch.Stars, options, sketch.Scene, game =>
        {
            LevelDataController.instance.currentLevel = sketch.ToLevel();
            prepare?.Invoke(game);
        });

    /// <summary>Waits until that many customers show their orders.</summary>
    public List<CustomerController> AwaitCustomers(int count)
    {
        RunUntil(() => WaitingCustomers.Count >= count, 60);
        return WaitingCustomers;
    }

    /// <summary>Hands the customers a dish that no kitchen has cooked, for tests of what happens after that.</summary>
    public void HandOver(int foodId)
    {
        var customers = Level.Customers;
        var food = FoodFactory.instance.SpawnFoodById(foodId, customers.Node)
            ?? throw new DriverException($"There is no dish {foodId}.");
        customers.ServeFood(food);
        food.DisposeFood();
    }
}
