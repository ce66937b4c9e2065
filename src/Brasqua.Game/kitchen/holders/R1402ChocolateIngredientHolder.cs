namespace Brasqua.Game.Kitchen;

/// <summary>Fills the chocolate machine with its own kind, dark or white.</summary>
[Desc("Starts the chocolate machine")]
public sealed class R1402ChocolateIngredientHolder : MachineFeeder<R1402ChocolateMachine>
{
    protected override int ProductOf(R1402ChocolateMachine machine) => id;

    protected override bool Fill(R1402ChocolateMachine machine) => machine.FillIngredent(id);
}
