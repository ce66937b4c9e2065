using Brasqua.Game.Core;

namespace Brasqua.Game.Tutorials;

/// <summary>The first order of a dish. Its sentence is "tut_dish_" and the dish's id.</summary>
public sealed class FoodTutorial<TPanel>(int id, int foodId) : GameEvent(id, $"Food{foodId}", ZuvuvuzMessageType.OnFoodOrder)
    where TPanel : FoodTutorialPanel, new()
{
    protected override bool Matches(Message message) => Carries(message, "foodId", foodId);

    protected override void Fire(Message message)
    {
        new TPanel().Spawn(foodId, message.Get<Vector2>("iconAt"));
        Analytics.Log("tut_food_first_time", ($"{foodId}", 1));
    }
}
