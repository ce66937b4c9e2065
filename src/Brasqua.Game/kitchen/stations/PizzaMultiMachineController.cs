namespace Brasqua.Game.Kitchen;

/// <summary>The brickwork round a row of pizza ovens.</summary>
[Desc("The brickwork round a row of pizza ovens")]
public sealed class PizzaMultiMachineController : Decor;
