/*
 * Plays the first restaurant by tapping stations in a fixed order. FirstMorning runs level 1 with
 * the simplest dishes, while Rush repeats one busier script on the last level at upgrades 1 to 3,
 * so those shots can be compared. Both wait for customers first and leave the tapping and timing
 * to Play.
 */
using Brasqua.Game.Core;

namespace Brasqua.Tools;

/// <summary>The first restaurant as it grows, from the first morning to a fully upgraded rush.</summary>
public sealed class CafeShots : IShots
{
    private const int LastLevel = 15;

    public IEnumerable<Shot> Shots =>
    [
        new("cafe/first", FirstMorning),
        new("cafe/upgraded_1", options => Rush(options, upgrade: 1)),
        new("cafe/upgraded_2", options => Rush(options, upgrade: 2)),
        new("cafe/upgraded_3", options => Rush(options, upgrade: 3)),
    ];

    private static TestGame FirstMorning(TestOptions options)
    {
        var game = TestGame.InLevel(RestaurantIds.First, 1, options: options);
        game.AwaitCustomers(3);
        Play(game, 5, "bread holder");
        Play(game, 4.5f, "toaster", "jam", "bread holder");
        return game;
    }

    private static TestGame Rush(TestOptions options, int upgrade)
    {
        var game = TestGame.InLevel(
            RestaurantIds.First, LastLevel, options: options, prepare: loaded => loaded.Save.Upgrade(RestaurantIds.First, upgrade));
        game.AwaitCustomers(2);
        Play(game, 6, "bread holder", "bread holder", "bread holder", "egg holder", "egg holder", "griddle");
        Play(game, 5, "toaster", "jam", "berries", "bread holder");
        Play(game, 0, "toaster", "pan", "bacon", "bread holder", "egg holder");
        // The second toaster is tapped only from upgrade 2 on, which also makes those rushes 0.4
        // seconds longer.
        if (upgrade > 1)
            Play(game, 0, "toaster 2", "jam");
        Play(game, 1.2f, "griddle");
        return game;
    }

    /// <summary>
    /// Runs 0.2 seconds after each tap and thenWait once at the end: three stations with a wait of
    /// 4.5 take 5.1 seconds.
    /// </summary>
    private static void Play(TestGame game, float thenWait, params string[] stations)
    {
        foreach (var station in stations)
        {
            game.Tap(station);
            game.Run(0.2f);
        }

        game.Run(thenWait);
    }
}
