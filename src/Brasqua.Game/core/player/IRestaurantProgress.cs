namespace Brasqua.Game.Core;

/// <summary>
/// A player's progress in a group of restaurants, main or event. Machines and ingredients are those of the
/// <see cref="CurrentRestaurant"/>. The rules that follow from it are in <see cref="RestaurantProgress"/>.
/// </summary>
public interface IRestaurantProgress
{
    RestaurantData CurrentRestaurant { get; }

    RestaurantData? GetRestaurantById(int id);

    int GetTotalLevelsPerRestaurant(int id);

    int GetLevelState(int chapter, int levelId);

    int GetHighestLevel(int id);

    int GetMachineLevel(int id);

    int GetIngredientLevel(int id);

    int GetMachineCount(int id);

    float GetMachineWorkTime(int id);

    int GetFoodValue(IReadOnlyList<int> ingredientIds);
}
