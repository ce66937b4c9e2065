namespace Brasqua.Game.Kitchen;

/// <summary>Lays out the pizzeria's glasses.</summary>
public sealed class PizzaCocktailController : PlateLevelController;
