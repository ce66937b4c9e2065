namespace Brasqua.Game.Kitchen;

/// <summary>A crab pot, the same for every player. A <see cref="CrabMachineLevel"/> locks it.</summary>
[Desc("A crab pot under a `CrabMachineLevel`; `locked` is its picture of a lock")]
public sealed class CrabMachineLevelController() : BurnableCooker(CookerStyle.Classic with
{
    WorkingSound = false,
    Pulses = false,
    Freezes = false,
    BurnWindow = BurnWindow.Fixed,
    ViolationOffset = Vector2.Zero,
});
