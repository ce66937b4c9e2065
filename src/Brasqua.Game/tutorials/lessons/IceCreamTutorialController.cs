using Brasqua.Game.Core;

namespace Brasqua.Game.Tutorials;

/// <summary>The lesson of a batch cooker, which also reports that its dish was taught.</summary>
public sealed class IceCreamTutorialController(int dish) : OrangeMachineTutorial(dish)
{
    protected override void Report() => Analytics.Log("tut_food_first_time", ($"{Dish}", 1));
}
