namespace Brasqua.Game.Tutorials;

/// <summary>Bakes the first pie and tops it with ice cream.</summary>
public sealed class ApplePieTutController() : MachineTutorialController(Pie + IceCream, Pie, IceCream)
{
    private const int Pie = 4100;
    private const int IceCream = 41;

    protected override float OrderDelay => 1;
}
