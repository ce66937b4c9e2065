namespace Brasqua.Game.Kitchen;

/// <summary>One tap area over the cups of a pourer.</summary>
public sealed class MultiCocktailPlateControll : MultiServePlateCtr;
