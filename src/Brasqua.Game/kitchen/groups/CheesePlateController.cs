namespace Brasqua.Game.Kitchen;

/// <summary>Lays out the cheesecake plates.</summary>
[Desc("Unlocked by `machineId`, counted by the first member's `id`")]
public sealed class CheesePlateController : PlateLevelController;
