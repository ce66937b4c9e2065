namespace Brasqua.Game.Kitchen;

/// <summary>Slices rice rolls.</summary>
public sealed class MayCatKimBab() : BatchCooker(BatchStyle.Stall);
