namespace Brasqua.Game.Kitchen;

/// <summary>Shows a lock on each place of the grill that the player doesn't own. It leaves the machines alone.</summary>
[Reads(typeof(GrillSettings))]
[Desc(
    "Only the locks of a grill (`sausageLocks`, `steakLocks`) while `sausageMachines` and `steakMachines` " +
    "are not owned; the machines need a helper of their own")]
public sealed class GrillMachineController : Decor
{
    protected override void OnCreate()
    {
        var settings = (GrillSettings)Settings;
        Lock(settings.SausageMachines, settings.SausageLocks);
        Lock(settings.SteakMachines, settings.SteakLocks);
    }

    private void Lock(string[] machines, string[] locks)
    {
        if (Kitchen.FindAll<Machine>(machines) is [var first, ..])
            Kitchen.FindAll<Station>(locks).HideFirst(Upgrades.Units(first.id));
    }
}
