namespace Brasqua.Game.Kitchen;

/// <summary>The platter of the crab shack.</summary>
[Desc("Can be tapped only while it holds a dish")]
public sealed class KingCrabPlateController : QuietPlate;
