namespace Brasqua.Game.Kitchen;

/// <summary>A kind of dish. Its id is the sum of its ingredients' ids, and their number is its order type.</summary>
public sealed record FoodBase(int foodId, int[] ingredientIds);
