namespace Brasqua.Game.Kitchen;

/// <summary>The brickwork round a row of pizza ovens.</summary>
public sealed class PizzaMultiMachineController : Decor;
