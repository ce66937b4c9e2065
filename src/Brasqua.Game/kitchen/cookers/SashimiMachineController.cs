namespace Brasqua.Game.Kitchen;

/// <summary>A cutting board, whose knife keeps pace with the work time.</summary>
[Desc("The food becomes a dish on an empty plate")]
public sealed class SashimiMachineController() : BurnableCooker(CookerStyle.Default with
{
    WorkingSound = false,
    PacedByWorkTime = true,
});
