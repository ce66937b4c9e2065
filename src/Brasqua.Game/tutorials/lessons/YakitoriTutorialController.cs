using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>For a dish of one ingredient, which its machine puts on the plates by itself.</summary>
public sealed class YakitoriTutorialController(int dish) : StepChain
{
    protected override void AddCustomers() => AddCustomer([dish]);

    protected override IEnumerable<Step> Steps()
    {
        var holder = Find<IngredientHolder>(dish);
        var machine = Behind<Machine>(holder);
        return
        [
            Order(1),
            Tap(0.1f, "holder", holder),
            Tap(Cooking(machine, 0.25f), "serve", Behind<ServePlateController>(machine)),
        ];
    }
}
