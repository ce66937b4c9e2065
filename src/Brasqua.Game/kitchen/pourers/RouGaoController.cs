namespace Brasqua.Game.Kitchen;

/// <summary>A ladle that leaves its jar of rice wine behind.</summary>
[Desc("Pours into `CocktailPlateController`s, and its `back` stays where it is")]
public sealed class RouGaoController() : Pourer(DispenserStyle.Pourer with
{
    Skin = SkinSource.None,
    MovesFigureOnly = true,
});
