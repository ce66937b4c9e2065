namespace Brasqua.Game.Kitchen;

/// <summary>A row of pots, each with its bowl.</summary>
[Reads(typeof(MisoRowSettings))]
[Desc("A `MultiMachineController` whose machines serve onto `plates`")]
public sealed class MultiMisoMachine : MultiMachineController
{
    protected override void Arrange()
    {
        base.Arrange();
        Kitchen.FindAll<Station>(((MisoRowSettings)Settings).Plates).ShowFirst(Units);
    }
}
