namespace Brasqua.Game.Kitchen;

/// <summary>A cutting board, whose knife keeps pace with the work time.</summary>
public sealed class SashimiMachineController() : BurnableCooker(CookerStyle.Default with
{
    WorkingSound = false,
    PacedByWorkTime = true,
});
