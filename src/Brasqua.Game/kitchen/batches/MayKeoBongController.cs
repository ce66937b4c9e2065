namespace Brasqua.Game.Kitchen;

/// <summary>Spins candy floss.</summary>
[Desc("Started by a tap; hidden while locked")]
public sealed class MayKeoBongController() : BatchCooker(BatchStyle.Stall);
