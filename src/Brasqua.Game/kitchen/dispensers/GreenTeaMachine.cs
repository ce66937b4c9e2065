namespace Brasqua.Game.Kitchen;

/// <summary>A tea urn: the dispenser that all the others are variations of.</summary>
[Desc("A dispenser without a tap")]
public sealed class GreenTeaMachine() : Dispenser(DispenserStyle.Urn);
