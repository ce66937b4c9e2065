namespace Brasqua.Game.Kitchen;

/// <summary>A teapot that pours from the left.</summary>
[Desc("Pours into `CocktailPlateController`s")]
public sealed class GreenTeaMachineController() : Pourer(DispenserStyle.Pourer with
{
    PourOffset = new(-1.2f, 1.15f),
});
