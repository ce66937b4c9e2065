namespace Brasqua.Game.Kitchen;

/// <summary>The number that names a machine's skin.</summary>
public enum SkinSource
{
    None,
    IngredientLevel,
    MachineLevel,
    MachineCount,
}
