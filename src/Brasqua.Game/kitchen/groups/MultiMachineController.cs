namespace Brasqua.Game.Kitchen;

/// <summary>Lays out a row of machines and passes a tap on to them, to as many as the machine's level.</summary>
[Desc("By the first member's `id`; one tap area (`tap` or `tapByLevel`) that passes a tap on to its members")]
public class MultiMachineController : LayoutHelper<Machine>
{
    // Without pictures or an area of its own, it leaves the taps to the members.
    protected override bool HasTap => Settings.Tap != null || Settings.TapByLevel != null || !Look.Bounds.IsEmpty;

    protected override int Reach => Upgrades.MachineLevel(MachineId);

    public override void OnSelect(Finger finger) => Offer(static machine => machine.IsShown && machine.ServeFood());
}
