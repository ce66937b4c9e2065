namespace Brasqua.Game.Kitchen;

/// <summary>The platter of the crab shack.</summary>
public sealed class KingCrabPlateController : QuietPlate;
