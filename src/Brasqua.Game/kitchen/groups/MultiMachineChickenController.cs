namespace Brasqua.Game.Kitchen;

/// <summary>Locks the two-base grills that the player doesn't own.</summary>
public sealed class MultiMachineChickenController : LockingHelper<HauChickenMachineController>;
