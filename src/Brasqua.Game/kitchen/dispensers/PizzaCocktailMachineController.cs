namespace Brasqua.Game.Kitchen;

/// <summary>The pizzeria's drink mixer.</summary>
[Desc("A tap on the machine serves too, and restarts it")]
public sealed class PizzaCocktailMachineController() : Dispenser(DispenserStyle.Bar with
{
    Skin = SkinSource.IngredientLevel,
});
