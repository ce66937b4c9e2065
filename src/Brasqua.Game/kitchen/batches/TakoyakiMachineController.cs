namespace Brasqua.Game.Kitchen;

/// <summary>A griddle with a tray for each of its levels.</summary>
[Desc("Started by a holder; plates by level, not count")]
public sealed class TakoyakiMachineController() : BatchCooker(BatchStyle.Griddle)
{
    protected override int? ShownPlates => isMachineUnlock ? Upgrades.MachineLevel(id) : 0;
}
