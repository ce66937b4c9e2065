namespace Brasqua.Game.Kitchen;

/// <summary>The oven that the <see cref="ApplePieMachineController"/>s share. It is on until the last pie put in is done.</summary>
[Reads(typeof(GroupSettings))]
[Desc("The pie oven itself, with `body`, `busy` and `rest`, and the helper of its pies")]
public sealed class ApplePieMachineLevel : LayoutHelper<ApplePieMachineController>
{
    public const int NoOven = -1;

    /// <summary>The index of the pie that was put in last.</summary>
    public int machineIndex = NoOven;

    public MachineAnimationController animApplePie { get; private set; } = null!;

    protected override void Dress() => animApplePie = new MecanimAnimationController(Node, "oven");
}
