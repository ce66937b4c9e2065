using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Level;

/// <summary>The customers and the score of the level being played, as its kitchen sees them.</summary>
public sealed class LevelCounter : ICounter
{
    public bool HasStopped => GameController.instance is { hasStopped: true };

    public bool IsPlaying => GameController.instance?.isPlaying == true;

    public bool Wants(int foodId) => Singleton.Find<CustomerFactory>()?.CheckFood(foodId) == true;

    public void Serve(Food food) => CustomerFactory.instance.ServeFood(food);

    public void Thrown(int foodId) => GameController.instance?.OnPlayerThrowFood(foodId);

    public void Burned(int foodId) => GameController.instance?.OnFoodBurned(foodId);
}
