namespace Brasqua.Game.Tutorials;

/// <summary>Starts the ice-cream machine and serves from its first batch.</summary>
public sealed class IceCreamTutorialController : StepChain
{
    private const int IceCream = 3112;

    protected override void AddCustomers() => AddCustomer([IceCream]);

    protected override IEnumerable<Step> Steps()
    {
        var machine = Find<IceCreamMachine>(IceCream);
        return
        [
            Order(1),
            Fill(0.1f, "machine", machine),
            Tap(Cooking(machine, 0.25f), "serve", Behind<ServePlateController>(machine)),
        ];
    }

    protected override void OnFinished() => Analytics.Log("tut_food_first_time", ($"{IceCream}", 1));
}
