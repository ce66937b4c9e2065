namespace Brasqua.Game.Kitchen;

/// <summary>A grill pan that a holder starts.</summary>
public sealed class ChaoNuongMachineController() : BatchCooker(BatchStyle.Pan with { StartsOnTap = false });
