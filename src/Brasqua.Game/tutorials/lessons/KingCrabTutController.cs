namespace Brasqua.Game.Tutorials;

/// <summary>Boils the first crab and seasons it with lemon.</summary>
public sealed class KingCrabTutController() : MachineTutorialController(Crab + Lemon, Crab, Lemon)
{
    private const int Crab = 5300;
    private const int Lemon = 52;

    protected override float OrderDelay => 1;
}
