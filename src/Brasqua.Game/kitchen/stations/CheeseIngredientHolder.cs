namespace Brasqua.Game.Kitchen;

/// <summary>A cheese that is only for show.</summary>
public sealed class CheeseIngredientHolder : Decor;
