using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>Starts a machine that fills its own plates, such as the orange press, and serves from the first.</summary>
public class OrangeMachineTutorial(int dish) : StepChain
{
    protected int Dish => dish;

    protected override void AddCustomers() => AddCustomer([dish]);

    protected override IEnumerable<Step> Steps()
    {
        var machine = Find<Machine>(dish);
        return
        [
            Order(1),
            Fill(0.1f, "machine", machine),
            Tap(Cooking(machine, 0.25f), "serve", Behind<ServePlateController>(machine)),
        ];
    }
}
