namespace Brasqua.Game.Kitchen;

/// <summary>A soup pot with a bowl for each of its levels, unlocked or not.</summary>
[Desc("Started by a holder; plates by level, not count")]
public sealed class MisoMachineController() : BatchCooker(BatchStyle.Griddle with { Done = Cue.Loop("lv3") })
{
    protected override int? ShownPlates => Upgrades.MachineLevel(id);
}
