namespace Brasqua.Game.Kitchen;

/// <summary>A cheese that is only for show.</summary>
[Desc("A cheese that is only for show, by the level of ingredient `id`")]
public sealed class CheeseIngredientHolder : Decor;
