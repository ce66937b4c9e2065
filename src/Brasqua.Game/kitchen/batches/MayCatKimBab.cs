namespace Brasqua.Game.Kitchen;

/// <summary>Slices rice rolls.</summary>
[Desc("Started by a tap; hidden while locked")]
public sealed class MayCatKimBab() : BatchCooker(BatchStyle.Stall);
