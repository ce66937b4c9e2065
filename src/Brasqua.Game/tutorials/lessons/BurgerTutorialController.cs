/*
 * Walks one burger order from the patty holder to the machine behind it and on to the plate behind
 * that, each station being found from the one before.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>Grills the first patty. The buns come to the plates by themselves.</summary>
public sealed class BurgerTutorialController : StepChain
{
    private const int Burger = 2106;
    private const int Patty = 6;

    protected override void AddCustomers() => AddCustomer([Burger]);

    protected override IEnumerable<Step> Steps()
    {
        var steakHolder = Find<IngredientHolder>(Patty);
        var steakMachine = Behind<Machine>(steakHolder);
        // The whole list is built at once, so the machine's work time is read before the first
        // step runs.
        return
        [
            Order(1),
            Tap(0.25f, "holder", steakHolder),
            Take(WorkTime(steakMachine) + 0.1f, "machine", steakMachine),
            Tap(0.25f, "serve", Behind<ServePlateController>(steakMachine)),
        ];
    }

    /// <summary>
    /// The dish id is the parameter's name, not its value: ("2106", 1).
    /// </summary>
    protected override void Report() => Analytics.Log("tut_food_first_time", ($"{Burger}", 1));
}
