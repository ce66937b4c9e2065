using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>The body and the tap area of a row of <see cref="WaterMachine"/>s.</summary>
[Desc("The body and the tap area of a row of `WaterMachine`s")]
public sealed class MultiWaterMachine : StationGroup<Machine>
{
    protected override int Reach => Upgrades.MachineLevel(MachineId);

    public override void OnSelect(Finger finger) => ServeFood();

    public void ServeFood()
    {
        if (!Offer(static machine => machine.ServeFood()))
            AudioController.instance.PlayTapNone();
    }

    protected override void OnCreate() => Members.ShowFirst(Upgrades.MachineCount(MachineId));
}
