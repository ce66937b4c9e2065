using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>Bakes the first cheesecake. Its oven needs no tap: it fills the plates by itself.</summary>
public sealed class CheeseCakeTutController : StepChain
{
    private const int Cheesecake = 4300;
    private const float DeliverySeconds = 0.3f;

    protected override void AddCustomers() => AddCustomer([Cheesecake]);

    protected override IEnumerable<Step> Steps()
    {
        var holder = Find<IngredientHolder>(Cheesecake);
        var machine = Behind<CheeseMachineController>(holder);
        return
        [
            Order(1),
            Tap(0.25f, "holder", holder),
            Tap(Cooking(machine, 0.1f) + DeliverySeconds, "serve", Behind<ServePlateController>(machine)),
        ];
    }
}
