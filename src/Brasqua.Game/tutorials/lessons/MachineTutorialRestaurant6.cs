/*
 * Plays the inherited lesson for dish 6163, the tart 6100 plus strawberries 63, then shows a
 * second guest and teaches a dish that starts at its machine, with no holder to tap.
 */
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>The tea room opens with two dishes: a cream tart for one guest, then a mousse for a second.</summary>
public sealed class MachineTutorialRestaurant6() : MachineTutorialController(Tart + Strawberries, Tart, Strawberries)
{
    private const int Tart = 6100;
    private const int Strawberries = 63;
    private const int Mousse = 6400;
    private const float SecondOrderDelay = 4;

    protected override void AddCustomers()
    {
        // The base must add its guest first, since Steps reaches the mousse guest as Customers[1].
        base.AddCustomers();
        AddCustomer([Mousse], seat: 0, ordersAfter: SecondOrderDelay).Hidden();
    }

    protected override IEnumerable<Step> Steps()
    {
        foreach (var step in base.Steps())
            yield return step;

        // Runs only when a row after the base's last one is asked for.
        Customers[1].Node.Active = true;
        var mousseMachine = Find<IceCreamMachine>(Mousse);
        yield return Order(SecondOrderDelay, "second_order", customer: 1);
        yield return Fill(0.2f, "mousse_machine", mousseMachine);
        yield return Tap(Cooking(mousseMachine, 0.3f), "mousse_serve", Behind<ServePlateController>(mousseMachine));
    }
}
