using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>What the player owns in the restaurant being played, from the main or the event progress.</summary>
public sealed class KitchenUpgrades(bool isEvent)
{
    private static int LevelId => LevelDataController.instance.currentLevel.id;

    private IRestaurantProgress Progress => RestaurantProgress.Of(isEvent);

    public int MachineLevel(int id) => Progress.GetMachineLevel(id);

    public int MachineCount(int id) => Progress.GetMachineCount(id);

    public float WorkTime(int id) => Progress.GetMachineWorkTime(id);

    public int IngredientLevel(int id) => Progress.GetIngredientLevel(id);

    public bool IsMachineUnlocked(int id) => Progress.IsMachineUnlocked(id, LevelId);

    public bool IsIngredientUnlocked(int id) => Progress.IsIngredientUnlocked(id, LevelId);

    /// <summary>How many units of a machine are in use: its count, or none while it is locked.</summary>
    public int Units(int id) => IsMachineUnlocked(id) ? MachineCount(id) : 0;
}
