namespace Brasqua.Game.Kitchen;

/// <summary>Shows a cup for each unit of a soda fountain.</summary>
[Desc("Shows member i when machine `machineId` is owned and i is below its count")]
public sealed class SodePlateLevel : LayoutHelper<Plate>;
