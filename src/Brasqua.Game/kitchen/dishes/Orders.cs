namespace Brasqua.Game.Kitchen;

/// <summary>The kitchen's side of the counter.</summary>
public static class Orders
{
    /// <summary>The level's side, if a level has registered one.</summary>
    public static ICounter? Counter => Services.Find<ICounter>();

    /// <summary>False once play has stopped: what the player does then must not count.</summary>
    public static bool AreOpen => Counter is not { HasStopped: true };

    /// <summary>A waiting customer still needs this dish, and may be served it now.</summary>
    public static bool IsWanted(int foodId) => AreOpen && Counter?.Wants(foodId) == true;

    /// <summary>Hands a wanted dish to the least patient of those who ordered it, and returns it to the pool.</summary>
    public static void Serve(Food food)
    {
        Services.Get<ICounter>().Serve(food);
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
