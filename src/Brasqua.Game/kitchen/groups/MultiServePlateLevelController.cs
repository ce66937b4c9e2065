namespace Brasqua.Game.Kitchen;

/// <summary>Shows a plate for each unit of a machine.</summary>
[Desc("Shows member i when machine `machineId` is owned and i is below its count")]
public sealed class MultiServePlateLevelController : LayoutHelper<Plate>;
