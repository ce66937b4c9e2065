using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>The first food that burns.</summary>
public sealed class FoodTossTutorial(int id) : GameEvent(id, "FoodToss", ZuvuvuzMessageType.OnFoodBurned)
{
    // The only way out of the hint is to throw the food away, which would lose a level that forbids it.
    protected override bool Matches(Message message) => !Carries(message, "conditionType", ConditionKind.NoThrowing);

    protected override void Fire(Message message)
    {
        var machine = message.Get<Machine>("machine");
        FoodTossTutorialPanel.Spawn(machine);
        Analytics.Log("tut_food_burned", ($"{machine.id}", 1));
    }
}
