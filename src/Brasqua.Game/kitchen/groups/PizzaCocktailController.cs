namespace Brasqua.Game.Kitchen;

/// <summary>Lays out the pizzeria's glasses.</summary>
[Desc("Unlocked by `machineId`, counted by the first member's `id`")]
public sealed class PizzaCocktailController : PlateLevelController;
