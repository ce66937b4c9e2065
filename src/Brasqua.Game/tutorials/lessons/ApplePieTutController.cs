namespace Brasqua.Game.Tutorials;

/// <summary>Bakes the first pie and tops it with ice cream.</summary>
public sealed class ApplePieTutController() : MachineTutorialController(Pie + IceCream, Pie, IceCream)
{
    private const int Pie = 4100;
    private const int IceCream = 41;

    protected override float OrderDelay => 1;

    /// <summary>Right of the middle, so that the chef can speak over the oven without hiding the customer.</summary>
    protected override void AddCustomers() => AddCustomer([Pie + IceCream], seat: 2);
}
