namespace Brasqua.Game.Kitchen;

/// <summary>Lays out the pizzeria's prep plates.</summary>
public sealed class PizzaController : PlateLevelController;
