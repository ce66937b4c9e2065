namespace Brasqua.Game.Kitchen;

/// <summary>A grill pan that a holder starts.</summary>
[Desc("Started by a holder; hidden while locked")]
public sealed class ChaoNuongMachineController() : BatchCooker(BatchStyle.Pan with { StartsOnTap = false });
