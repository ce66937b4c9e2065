using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Tutorials;

namespace Brasqua.Tools;

public sealed class MenuHintShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        .. Steps("upgrade", 6, options => InCafe(4, options, save => save.gold = 5000)),
        .. Steps("replay", 2, options => InCafe(7, options, _ => { })),
        .. Steps("booster", 2, options => TestGame.AtFirstBooster(out _, options)),
        .. Steps("truck", 5, options =>
        {
            var game = TestGame.InMenuWithHints(1, 10, options);
            game.Find<IceCreamController>().OnShowPanel();
            return game;
        }),
        .. Steps("piggy", 3, options =>
        {
            var game = TestGame.InMenuWithHints(1, 8, options);
            PiggyBankTutorial.Spawn();
            return game;
        }),
    ];

    private static TestGame InCafe(int level, TestOptions options, Action<GameData> save)
    {
        var game = TestGame.InMenuWithHints(1, level, options with { Save = save });
        game.Tap("restaurant 1");
        return game;
    }

    private static IEnumerable<Shot> Steps(string name, int count, Func<TestOptions, TestGame> start) =>
        Enumerable.Range(0, count).Select(step => new Shot($"menu-hint/{name}_{step + 1}", options => start(options).AtHint(step)));
}
