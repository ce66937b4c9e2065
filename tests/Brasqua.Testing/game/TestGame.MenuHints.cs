using Brasqua.Game.Ui;
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Tutorials;

namespace Brasqua.Testing;

public sealed partial class TestGame
{
    /// <summary>The lessons of the menu: a name, how many hints each shows, and how to reach its first.</summary>
    public static IReadOnlyList<(string Name, int Steps, Func<TestOptions, TestGame> Start)> MenuLessons =>
    [
        ("upgrade", 6, options => InCafe(4, options, save => save.gold = 5000)),
        ("replay", 2, options => InCafe(7, options, _ => { })),
        ("booster", 2, options => AtFirstBooster(out _, options)),
        ("truck", 5, options =>
        {
            var game = InMenuWithHints(1, 10, options);
            game.Find<IceCreamController>().OnShowPanel();
            return game;
        }),
        ("piggy", 3, options =>
        {
            var game = InMenuWithHints(1, 8, options);
            PiggyBankTutorial.Spawn();
            return game;
        }),
    ];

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
        (booster, var (restaurant, level)) = ItemIds.Boosters
            .Select(id => (id, Unlock: tables.Data.GetItemDataById(id)!.GetUnlockCondition())).MinBy(item => item.Unlock);
        var game = InMenuWithHints(restaurant, level, options);
        game.Data.SetLevelState(RestaurantIds.First, 6, 2);
        game.Tap($"restaurant {restaurant}");
        return game;
    }

    private static TestGame InCafe(int level, TestOptions options, Action<GameData> save)
    {
        var game = InMenuWithHints(1, level, options with { Save = save });
        game.Tap("restaurant 1");
        return game;
    }
}
