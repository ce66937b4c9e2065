/*
 * Grills one batch of skewers, drawn in as many slots as the machine has levels. The cycle is that
 * of BatchCooker; only the drawing and the plate count differ.
 */
namespace Brasqua.Game.Kitchen;

/// <summary>Grills a skewer for each of its levels. Its plate shows itself.</summary>
[Reads(typeof(SlottedMachineSettings))]
[Desc("Started by a holder; three `slots`, a skewer for each level, filling a `YakitoriServePlateController`")]
public sealed class YakitoriMachineController() : BatchCooker(BatchStyle.Griddle with
{
    ChimesOnDelivery = false,
    Empty = Cue.Loop(MachineAnimationController.Idle),
})
{
    protected override int? ShownPlates => null;

    protected override void DressFood()
    {
        // Level 2 takes the first two slots; a level above the number of slots takes them all.
        Look.AddStages([.. ((SlottedMachineSettings)Settings).Slots.Take(Upgrades.MachineLevel(id))]);
        Look.ShowFood(foodId);
    }
}
