namespace Brasqua.Game.Kitchen;

/// <summary>Fries a patty for a bun that is already on a plate.</summary>
[Desc("The food is added to a dish already on a plate")]
public sealed class GrillPorkMachine() : BurnableCooker(CookerStyle.Pan with { ViolationNamesMachine = true });
