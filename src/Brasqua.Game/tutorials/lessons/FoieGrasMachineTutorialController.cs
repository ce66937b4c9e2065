using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>A dish that is served just as it comes out of the pan.</summary>
public sealed class FoieGrasMachineTutorialController(int dish) : StepChain
{
    protected override void AddCustomers() => AddCustomer([dish]);

    protected override IEnumerable<Step> Steps()
    {
        var holder = Find<IngredientHolder>(dish);
        var pan = Behind<Machine>(holder);
        return
        [
            Order(1),
            Tap(0.25f, "holder", holder),
            Take(Cooking(pan, 0.1f), "machine", pan),
            Tap(0.2f, "serve", Behind<ServePlateController>(pan)),
        ];
    }
}
