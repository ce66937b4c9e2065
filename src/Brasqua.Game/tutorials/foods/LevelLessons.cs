using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;

namespace Brasqua.Game.Tutorials;

/// <summary>The pizza plates' passing lesson, and the lessons of each restaurant's new dishes.</summary>
public sealed class LevelLessons : ILevelLessons
{
    public void Teach(Node root, int restaurant, KitchenController kitchen)
    {
        if (kitchen.Stations.OfType<PizzaPlate>().ToArray() is [_, ..] pizzaPlates)
            root.With(new PizzaPassiveTutorialController(pizzaPlates));

        root.With(BaseRestaurantTUTController.For(restaurant)?.Node);
    }
}
