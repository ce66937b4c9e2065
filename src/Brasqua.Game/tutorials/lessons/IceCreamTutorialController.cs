namespace Brasqua.Game.Tutorials;

/// <summary>Starts a batch cooker, such as the ice-cream machine, and serves from its first batch.</summary>
public sealed class IceCreamTutorialController(int dish) : StepChain
{
    protected override void AddCustomers() => AddCustomer([dish]);

    protected override IEnumerable<Step> Steps()
    {
        var machine = Find<BatchCooker>(dish);
        return
        [
            Order(1),
            Fill(0.1f, "machine", machine),
            Tap(Cooking(machine, 0.25f), "serve", Behind<ServePlateController>(machine)),
        ];
    }

    protected override void OnFinished() => Analytics.Log("tut_food_first_time", ($"{dish}", 1));
}
