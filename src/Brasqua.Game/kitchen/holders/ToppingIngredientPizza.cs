namespace Brasqua.Game.Kitchen;

/// <summary>Tops a raw pizza, and keeps quiet when none takes it.</summary>
public sealed class ToppingIngredientPizza : ToppingIngredient
{
    protected override void OnRefused() { }
}
