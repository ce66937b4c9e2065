namespace Brasqua.Game.Kitchen;

/// <summary>Grills a skewer for each of its levels. Its plate shows itself.</summary>
[Reads(typeof(SlottedMachineSettings))]
public sealed class YakitoriMachineController() : BatchCooker(BatchStyle.Griddle with
{
    ChimesOnDelivery = false,
    Empty = Cue.Loop(MachineAnimationController.Idle),
})
{
    protected override int? ShownPlates => null;

    protected override void DressFood()
    {
        Look.AddStages([.. ((SlottedMachineSettings)Settings).Slots.Take(Upgrades.MachineLevel(id))]);
        Look.ShowFood(foodId);
    }
}
