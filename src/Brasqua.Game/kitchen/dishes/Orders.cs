using Brasqua.Game.Level;


namespace Brasqua.Game.Kitchen;

/// <summary>The kitchen's side of the counter.</summary>
public static class Orders
{
    /// <summary>False once play has stopped: what the player does then must not count.</summary>
    public static bool AreOpen => GameController.instance is not { hasStopped: true };

    /// <summary>A waiting customer still needs this dish, and may be served it now.</summary>
    public static bool IsWanted(int foodId) => AreOpen && Singleton.Find<CustomerFactory>()?.CheckFood(foodId) == true;

    /// <summary>Hands a wanted dish to the least patient of those who ordered it, and returns it to the pool.</summary>
    public static void Serve(Food food)
    {
        CustomerFactory.instance.ServeFood(food);
        food.DisposeFood();
    }

    /// <summary>Serves a fresh dish from a place that holds none. False when nobody wants it.</summary>
    public static bool ServeNew(int foodId, Node from)
    {
        if (!IsWanted(foodId) || FoodFactory.instance.SpawnFoodById(foodId, from) is not { } food)
            return false;

        Serve(food);
        return true;
    }
}
