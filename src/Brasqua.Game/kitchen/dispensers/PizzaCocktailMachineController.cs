namespace Brasqua.Game.Kitchen;

/// <summary>The pizzeria's drink mixer.</summary>
public sealed class PizzaCocktailMachineController() : Dispenser(DispenserStyle.Bar with
{
    Skin = SkinSource.IngredientLevel,
});
