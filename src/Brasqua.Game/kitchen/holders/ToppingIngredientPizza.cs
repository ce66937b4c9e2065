namespace Brasqua.Game.Kitchen;

/// <summary>Tops a raw pizza, and keeps quiet when none takes it.</summary>
[Desc("Adds the topping to the pizza on the first of `plates` that takes it")]
public sealed class ToppingIngredientPizza : ToppingIngredient
{
    protected override void OnRefused() { }
}
