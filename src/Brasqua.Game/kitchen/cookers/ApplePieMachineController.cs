/*
 * Cooks one pie while its neighbours share a single oven picture, the ApplePieMachineLevel.
 * Filling a pie switches the oven on and records that pie's index there. When a pie is ready, it
 * switches the oven off only if it was the last one filled.
 */
namespace Brasqua.Game.Kitchen;

/// <summary>One pie's place in the oven that an <see cref="ApplePieMachineLevel"/> shows.</summary>
[Desc("One pie in the shared oven, which is the `ApplePieMachineLevel` (list that first)")]
public sealed class ApplePieMachineController() : BurnableCooker(CookerStyle.Classic with
{
    WorkingSound = false,
    ProcessSound = false,
    Pulses = false,
    Freezes = false,
    UsesPieBin = true,
    EffectOffset = new(-0.6f, 0),
    ViolationOffset = Vector2.Zero,
})
{
    private ApplePieMachineLevel oven = null!;

    public override bool ServeFood()
    {
        if (!base.ServeFood())
            return false;

        SwitchOff();
        return true;
    }

    // The hooks below use the oven without a null check, so a kitchen without one fails here,
    // while linking.
    protected override void Link()
    {
        base.Link();
        oven = Kitchen.Stations.OfType<ApplePieMachineLevel>().FirstOrDefault()
            ?? throw new ContentException("It needs an ApplePieMachineLevel.");
    }

    // Only taps are held back by the lock; a direct call to ServeFood skips this check.
    protected override void OnTap()
    {
        if (Upgrades.IsMachineUnlocked(id))
            ServeFood();
    }

    protected override void OnFilled()
    {
        oven.animApplePie.PlayAnimation("on", isLoop: true);
        oven.machineIndex = Settings.Index;
    }

    protected override void OnReady()
    {
        // If pie 0 and then pie 1 are filled, the index is 1: pie 0 leaves the oven on when ready,
        // and pie 1 turns it off.
        if (oven.machineIndex != Settings.Index)
            return;

        SwitchOff();
        oven.machineIndex = ApplePieMachineLevel.NoOven;
    }

    private void SwitchOff() => oven.animApplePie.PlayAnimation("off", isLoop: false);
}
