using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Testing;

public sealed partial class TestGame
{
    /// <summary>The menu at rest, for a player who has been shown the first restaurant's door and no other hint.</summary>
    public static TestGame InMenuWithHints(int restaurant, int level, TestOptions? options = null) =>
        InMenu(restaurant, level, (options ?? new()) with
        {
            Hints = true,
            Save = options?.Save + (save => save.completedTutorials.Add(FirstRestaurantHint)),
        }).AwaitMenu();

    /// <summary>The level map on the level that brings the first booster, whose hint is on its way.</summary>
    public static TestGame AtFirstBooster(out int booster, TestOptions? options = null)
    {
        using var tables = Loaded();
        (booster, var (restaurant, level)) = UnlockItemPanelController.Boosters
            .Select(id => (id, Unlock: tables.Data.GetItemDataById(id)!.GetUnlockCondition())).MinBy(item => item.Unlock);
        var game = InMenuWithHints(restaurant, level, options);
        game.Data.SetLevelState(RestaurantIds.First, 6, 2);
        game.Tap($"restaurant {restaurant}");
        return game;
    }
}
