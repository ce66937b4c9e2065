/*
 * Orders one dish, finds the holder by that dish's id and the grill behind it, then has the player
 * fill and empty the grill.
 */
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>One order from the two-base grill, which serves the customer itself.</summary>
public abstract class BaseMachineTutController(int dish) : StepChain
{
    protected override void AddCustomers() => AddCustomer([dish]);

    protected override IEnumerable<Step> Steps()
    {
        var holder = Find<IngredientHauChicken>(dish);
        var grill = Behind<HauChickenMachineController>(holder);
        // The chain stops at the grill, with no step for a serving plate.
        return
        [
            Order(1),
            Tap(0.25f, "holder", holder),
            Take(Cooking(grill, 0.1f), "machine", grill),
        ];
    }
}
