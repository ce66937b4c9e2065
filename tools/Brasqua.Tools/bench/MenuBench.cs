using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Tools;

/// <summary>The fullest menu: a finished save, on a weekend of the season, with the backend answering.</summary>
public sealed class MenuBench : IBench
{
    private const int LastZone = 3;
    private const int Closings = 5;

    public string Name => "menu";

    public bool HasLogicRows => true;

    public static Shot Menu { get; } = new("bench/menu", options =>
    {
        var game = TestGame.InMenu(16, 30, options with
        {
            Now = new(2024, 10, 5, 8, 0, 0, TimeSpan.FromHours(-5)),
            Backend = true,
            Save = Finished.Prepare,
            BeforeLaunch = _ => Prefs.SetInt(MainMenuController.ZONE_INDEX, LastZone),
        });
        game.AwaitMenu();

        // The map itself, under the offers that a weekend opens.
        for (var tries = 0; tries < Closings && game.Manager<UIController>().StackLenght > 0; tries++)
        {
            game.Back();
            game.Run(seconds: 1);
        }

        game.Run(seconds: 2);
        return game;
    });

    public IEnumerable<Reading> Measure(FrameMeter meter) => meter.All(Menu);
}
