using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>The chocolate shop's first order: a batch is melted for the tray, and one piece of it is decorated.</summary>
public sealed class R1402TutorialController : StepChain
{
    private const int GummyBear = 1402001;

    /// <summary>The same with every booster, so the melter's work time must stay below it.</summary>
    private const float MeltingWait = 7.25f;

    /// <summary>Right of the middle, so that the chef can speak over the melter without hiding the customer.</summary>
    protected override void AddCustomers() => AddCustomer([R1402ChocolateMachine.Dark + GummyBear], seat: 2);

    protected override IEnumerable<Step> Steps()
    {
        var holder = Find<R1402ChocolateIngredientHolder>(R1402ChocolateMachine.Dark);
        var melter = Behind<Machine>(holder);
        var tray = Behind<R1402ChocolateServePlate>(melter);
        return
        [
            Order(1),
            Tap(0.25f, "holder", holder),
            Take(MeltingWait, "machine", melter),
            new(0.25f, "tray", tray, tray.OnTut),
            Tap(0.25f, "topping", Find<ToppingIngredient>(GummyBear)),
            Tap(0.25f, "serve", Behind<ServePlateController>(tray)),
        ];
    }
}
