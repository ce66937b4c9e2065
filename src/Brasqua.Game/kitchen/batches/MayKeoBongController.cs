namespace Brasqua.Game.Kitchen;

/// <summary>Spins candy floss.</summary>
public sealed class MayKeoBongController() : BatchCooker(BatchStyle.Stall);
