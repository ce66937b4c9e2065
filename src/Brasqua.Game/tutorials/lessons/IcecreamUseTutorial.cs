namespace Brasqua.Game.Tutorials;

/// <summary>Wins back a customer who is about to leave, with an ice cream from the top bar.</summary>
public sealed class IcecreamUseTutorial(int dish) : StepChain
{
    private const float Patience = 0.18f;

    protected override void AddCustomers() => AddCustomer([dish], patience: Patience);

    protected override IEnumerable<Step> Steps()
    {
        var iceCream = Scene.Game.TopPanel.IceCream;
        return
        [
            Order(1),
            new(0, "stock", iceCream),
            iceCream.IsRunning ? new(0, "use", iceCream, iceCream.UseIceCreamTut) : new(0, "use"),
        ];
    }

    protected override void OnFinished() => ReleaseCustomers();
}
