/*
 * Plays the inherited chicken lesson first, then adds its own rows for a second guest, who is
 * created hidden along with the first and shown when those rows begin.
 */
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>Both bases of the brasserie's grill: a chicken for one guest, then oysters for a second.</summary>
public sealed class HauChickenTutController() : BaseMachineTutController(Chicken)
{
    private const int Oysters = 18800;
    private const int Chicken = 18900;
    private const float SecondOrderDelay = 5.5f;

    protected override void AddCustomers()
    {
        base.AddCustomers();
        AddCustomer([Oysters], seat: 2, ordersAfter: SecondOrderDelay).Hidden();
    }

    protected override IEnumerable<Step> Steps()
    {
        foreach (var step in base.Steps())
            yield return step;

        // Index 1 counts on the base adding exactly one customer before the oysters' guest.
        Customers[1].Node.Active = true;
        var holder = Find<IngredientHauChicken>(Oysters);
        var grill = Behind<HauChickenMachineController>(holder);
        // Waits the same 5.5 as that guest's ordersAfter.
        yield return Order(SecondOrderDelay, "second_order", customer: 1);
        yield return Tap(0.2f, "second_holder", holder);
        yield return Take(Cooking(grill, 0.3f), "second_machine", grill);
    }
}
