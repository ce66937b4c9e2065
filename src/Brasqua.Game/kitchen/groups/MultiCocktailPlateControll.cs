namespace Brasqua.Game.Kitchen;

/// <summary>One tap area over the cups of a pourer.</summary>
[Desc("One tap area (`tap`) over a row of cups: the first member that can, acts")]
public sealed class MultiCocktailPlateControll : MultiServePlateCtr;
