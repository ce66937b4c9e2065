namespace Brasqua.Game.Kitchen;

/// <summary>Locks the crab pots that the player doesn't own.</summary>
[Desc("Keeps members beyond the count in view, showing `locked`")]
public sealed class CrabMachineLevel : LockingHelper<CrabMachineLevelController>;
