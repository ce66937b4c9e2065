/*
 * Plays the first restaurant from a fresh launch until the second one opens, with MenuPlayer doing
 * what a player would do. The opening levels and lessons run in a fixed order, then one upgrade is
 * ordered and unpacked across restarts. After that a loop buys what the game recommends, plays the
 * level in focus and opens key boxes until the key chapter moves on. The closing checks read the
 * analytics, the restaurant's reward and the menu.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Tutorials;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

[LongRunning]
public sealed class FirstRestaurantJourneyTests
{
    /// <summary>
    /// Bounds the loop, so a player who can no longer advance fails the test with the level's
    /// number instead of looping for ever.
    /// </summary>
    private const int MostLevelsPlayed = 25;

    [Fact]
    public void ANewcomerCooksThroughTheCafeAndOpensTheSecondRestaurant()
    {
        using var game = TestGame.Launch().Play();
        var player = new MenuPlayer(game);
        Assert.True(player.Cook());
        Assert.True(player.Play(2) && player.Play(3));

        // The lessons upgrade the toaster and the plates; the player orders the next thing alone.
        Assert.Equal((2, 2), (game.Data.GetMachineLevel(UpgradeLesson.Toaster), game.Data.GetMachineLevel(UpgradeLesson.Plates)));
        Assert.True(player.Play(4));
        var wish = Affordable()!;
        var gold = game.Data.Gold - wish.Price;
        player.Order(wish);
        game.Restart(later: TimeSpan.FromMinutes(5)).Play();
        // The order is paid at once, but the level stays at 1 until the upgrade is unpacked, even
        // after the time away.
        Assert.Equal((gold, 1), (game.Data.Gold, wish.Level));
        player.Unpack(wish);
        game.Restart().Play();
        Assert.Equal(2, wish.Level);

        for (var played = 0; game.Data.KeyBoxChapter == 1; played++)
        {
            Assert.True(played < MostLevelsPlayed, $"Stuck at level {game.Data.GetFocusKeyLevel(1)}.");
            player.Open("levels");
            // Buys as long as the game does not send the player on to a level and its
            // recommendation is affordable.
            while (!player.IsLedToPlay && Affordable() is { } upgrade)
            {
                player.Order(upgrade);
                player.Unpack(upgrade);
            }

            // Read before the level, because only the difference afterwards tells whether this win
            // granted a key.
            var keys = game.Data.GetRestaurantKeyGranted(1);
            player.Play(game.Data.GetFocusKeyLevel(1));
            // A box opens only at certain key counts: going from 4 keys to 5 calls for one only if
            // 5 is in levelProgressLock.
            if (game.Data.GetRestaurantKeyGranted(1) > keys && game.Data.CurrentRestaurant.levelProgressLock.Contains(keys + 1))
                player.OpenKeyBox();
        }

        Assert.Equal(2, game.Analytics.Events.Count(line => line.Contains("ruby.challenge.box")));
        Assert.Single(game.Analytics.Events, line => line.Contains("ruby.new.res"));
        game.Restart().Play();
        player.Settle();
        Assert.Contains("15/15", game.VisibleTexts());
        Assert.True(game.Data.HasRestaurantRewarded(1));
        game.Tap("restaurant 2");
        player.Settle();
        Assert.Equal(2, game.Data.currentChapter);
        Assert.True(game.CanTap("play"));
    }

    /// <summary>
    /// Finds the upgrade that the game itself recommends, machines before ingredients, provided it
    /// is on offer. Null ends the buying loop.
    /// </summary>
    private static Upgrade? Affordable() => MachineUpgrade.All().Concat(IngredientUpgrade.All())
        .FirstOrDefault(upgrade => upgrade.IsOnOffer && upgrade.Id == DataController.instance.GetRecommendUpgradeId());
}
