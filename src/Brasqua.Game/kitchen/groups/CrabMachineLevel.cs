namespace Brasqua.Game.Kitchen;

/// <summary>Locks the crab pots that the player doesn't own.</summary>
public sealed class CrabMachineLevel : LockingHelper<CrabMachineLevelController>;
