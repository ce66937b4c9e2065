namespace Brasqua.Game.Kitchen;

/// <summary>Locks the two-base grills that the player doesn't own.</summary>
[Desc("Keeps members beyond the count in view, showing `locked`")]
public sealed class MultiMachineChickenController : LockingHelper<HauChickenMachineController>;
