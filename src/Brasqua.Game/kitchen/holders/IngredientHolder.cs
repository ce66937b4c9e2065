namespace Brasqua.Game.Kitchen;

/// <summary>A bowl or tray of a raw ingredient, for any machine.</summary>
[Desc("Starts the first free machine of `machines`")]
public sealed class IngredientHolder : MachineFeeder<Machine>;
