namespace Brasqua.Game.Kitchen;

/// <summary>Plates that one machine unlocks and another, their own, counts.</summary>
[Desc("Unlocked by `machineId`, counted by the first member's `id`")]
public class PlateLevelController : LayoutHelper<Plate>
{
    protected override void Arrange() => Arrange(Members);

    protected void Arrange(Plate[] plates)
    {
        if (plates is [var first, ..])
            plates.ShowFirst(Upgrades.IsMachineUnlocked(MachineId) ? Upgrades.MachineCount(first.id) : 0);
    }
}
