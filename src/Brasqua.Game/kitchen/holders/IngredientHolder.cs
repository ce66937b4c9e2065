namespace Brasqua.Game.Kitchen;

/// <summary>A bowl or tray of a raw ingredient, for any machine.</summary>
public sealed class IngredientHolder : MachineFeeder<Machine>;
