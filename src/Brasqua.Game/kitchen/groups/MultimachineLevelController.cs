namespace Brasqua.Game.Kitchen;

/// <summary>Shows as many machines as the player owns.</summary>
[Desc("Shows member i when machine `machineId` is owned and i is below its count")]
public sealed class MultimachineLevelController : LayoutHelper<Machine>;
