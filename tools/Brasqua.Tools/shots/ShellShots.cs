/*
 * Stages what surrounds the game proper: the title, the loading screens, and the alerts about
 * content, connection and saves. OverTitle opens a panel on the launched title, and HalfLoaded
 * stops a game while its loading bar is still filling.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Tools;

public sealed class ShellShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        OverTitle("shell/title", _ => { }),
        new("shell/first-loading", options => HalfLoaded(TestGame.Boot(options))),
        new("shell/loading", options =>
        {
            var game = TestGame.Launch(options with { EmptyScenes = _ => true });
            game.Tap("play");
            return HalfLoaded(game);
        }),
        new("shell/broken-table", options =>
        {
            var game = TestGame.Launch(options with { Content = AlteredContent.With(AlteredContent.Broken("item_config", 4)) });
            game.Run(seconds: 2);
            return game;
        }),
        OverTitle("shell/no-internet", _ => new InternetPanelController().Open()),
        OverTitle("shell/downloaded", _ => new DowloadingPanel().Init("zone5res1")),
        OverTitle("shell/download-offline", game =>
        {
            // The connection is cut before the panel starts, so the panel meets it offline from
            // the beginning.
            game.IsOnline = false;
            new DowloadingPanel().Init("zone5res1");
        }),
        OverTitle("shell/save-conflict", game =>
        {
            // The tap follows at once, so the picture shows what comes after the choice.
            AccountAlert.Spawn(new() { xp = 4200, gold = 12840, ruby = 15 }, new() { xp = 2600, gold = 930, ruby = 120 });
            game.Tap("keep cloud");
        }),
    ];

    private static Shot OverTitle(string name, Action<TestGame> open) => new(name, options =>
    {
        var game = TestGame.Launch(options);
        open(game);
        game.Run(seconds: 2);
        return game;
    });

    private static TestGame HalfLoaded(TestGame game)
    {
        // While no loading scene exists, the comparison with null is false, so the wait goes on
        // until the scene is there and its bar is past 0.8.
        game.RunUntil(() => game.TryFind<LoadingSceneController>()?.Fill > 0.8f);
        return game;
    }
}
