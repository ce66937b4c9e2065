namespace Brasqua.Game.Kitchen;

/// <summary>Fries a patty for a bun that is already on a plate.</summary>
public sealed class GrillPorkMachine() : BurnableCooker(CookerStyle.Pan with { ViolationNamesMachine = true });
