/*
 * Plays the ice cream truck screen by tapping its buttons, then checks stock, rubies, level and
 * the wait that is left. AtTruck writes the starting values into the player data and opens the
 * truck; the test of the lock starts its own game instead. Time passes in two ways: Run plays
 * seconds of the game, while Calendar.Advance moves only the clock, which may also go backwards.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class IceCreamTruckTests
{
    /// <summary>
    /// The level counts from 0 in the data and from 1 on the screen. The 3150 rubies are just what
    /// the seven upgrades cost together, so the test ends with none left.
    /// </summary>
    [Fact]
    public void TheTruckGoesThroughItsEightLevels()
    {
        int[] batches = [5, 8, 11, 14, 17, 20, 23, 25];
        using var game = AtTruck(rubies: 3150);
        foreach (var (level, batch) in batches.Index())
        {
            Assert.Superset(new HashSet<string> { $"LV.{level + 1}", $"0/{20 + 10 * level}" }, game.VisibleTexts().ToHashSet());
            Assert.Contains($"menu/truck/body_{Math.Min(level + 1, 5)}", game.VisibleSprites());
            // Each level takes 900 seconds off the wait: 14400 at level 0, 8100 at level 7.
            game.Calendar.Advance(TimeSpan.FromSeconds(14400 - 900 * level));
            game.Run(1.1f);
            game.Tap("claim");
            Assert.Equal(batch, Stock(game));

            // Emptying the stock keeps the cap from cutting the next batch and lets the next round
            // find its "0/..." label.
            game.Data.UseItem(ItemIds.IceCream, batch);
            if (level < IceCreamController.MaxLevel)
                game.Tap("upgrade");
            game.Run(4.5f);
        }

        Assert.Equal((6, false), (game.VisibleTexts().Count(text => text == "Max"), game.IsShown("upgrade")));
        // The last claim started a wait of 8100 seconds. An hour away leaves 4500, less the few
        // seconds played before and after the restart.
        game.Restart(TimeSpan.FromHours(1), crash: true).Play().AwaitMenu();
        Assert.Equal((7, 0), (game.Data.IceCreamLevel, game.Data.Ruby));
        Assert.InRange(game.Data.IceCreamDuration, 4480, 4500);
    }

    /// <summary>
    /// The cap at level 0 is 20. A stock of 18 gets only 2 of the 5, and a stock of 26 is neither
    /// cut down nor added to.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(18, 20)]
    [InlineData(26, 26)]
    public void ADoubleClickGivesOneBatchWithinTheCap(int stock, int expected)
    {
        using var game = AtTruck(rubies: 500, stock: stock);

        if (game.IsShown("claim"))
            game.DoubleTap("claim");
        // Calling the handler directly goes past the button, so the claim must also be refused
        // when the button could not have been tapped.
        game.Menu.Truck.OnBtnClaimClick();

        Assert.Equal((expected, 500), (Stock(game), game.Data.Ruby));
        // Above the cap nothing is claimed, so no new wait may start.
        Assert.Equal(stock > 20 ? 0 : 14400, game.Data.IceCreamDuration);
    }

    /// <summary>
    /// The prices fit one ruby for each whole 144 seconds left, plus one: 14400 gives 100 + 1, 143
    /// gives 0 + 1.
    /// </summary>
    [Theory]
    [InlineData(14400, 101)]
    [InlineData(144, 2)]
    [InlineData(143, 1)]
    public void FinishingNowIsPaidForOnce(int wait, int cost)
    {
        // The wait is written again after the truck has opened, because the time played in AtTruck
        // would already have shortened it and 144 could cost as little as 143.
        using var game = AtTruck(rubies: 200, wait: 9000);
        (game.Data.IceCreamTimeStamp, game.Data.IceCreamDuration) = (TimeBase.UtcNow, wait);

        game.Tap("claim now");
        game.Menu.Truck.OnBtnClaimNowClick();

        Assert.Equal((200 - cost, true), (game.Data.Ruby, game.CanTap("claim")));
    }

    [Fact]
    public void TooFewRubiesBuyNothingAndAClockSetBackAddsNoWait()
    {
        using var game = AtTruck(rubies: 149, wait: 600);
        // With the clock five hours behind, the wait must neither grow by those hours nor drop
        // below 599.
        game.Calendar.Advance(TimeSpan.FromHours(-5));
        game.Tap("upgrade");
        game.Run(10);

        Assert.Equal((0, 149, true), (game.Data.IceCreamLevel, game.Data.Ruby, game.CanTap("get rubies")));
        Assert.InRange(game.Data.IceCreamDuration, 599, 600);
    }

    // Forward, claim, back and forward again: the wait runs once, by the clock's latest reading.
    [Fact]
    public void AClockMovedBackAndForthSkipsNoWait()
    {
        using var game = AtTruck(rubies: 0, wait: 600);
        var claims = 0;
        foreach (var _ in Enumerable.Range(0, 3))
        {
            game.Calendar.Advance(TimeSpan.FromHours(4));
            game.Run(1.5f);
            if (game.CanTap("claim"))
            {
                game.Tap("claim");
                claims++;
            }

            // The claim starts 14400 seconds at the forward time. Going back four hours and
            // forward again only returns to about that moment, so rounds two and three find
            // nothing to claim.
            game.Run(1);
            game.Calendar.Advance(TimeSpan.FromHours(-4));
            game.Run(1.5f);
        }

        Assert.Equal((1, 5), (claims, Stock(game)));
        game.Restart(TimeSpan.FromHours(4), crash: true).Play();
        game.AwaitMenu().Tap("truck");
        game.Run(1.5f);
        Assert.False(game.CanTap("claim"));
        // The restart again comes out near the latest reading, so at most a minute may have gone
        // from the wait.
        Assert.InRange(game.Data.IceCreamDuration, 14340, 14400);
    }

    [Fact]
    public void TheTruckIsLockedUntilItsHint()
    {
        using var game = TestGame.InMenu(1, 9, new() { Save = save => save.completedTutorials.Add(202) }).AwaitMenu();
        game.Tap("truck");
        game.Run(0.5f);
        Assert.Contains("Win level 9 of Breakfast\u00a0Cafe to unlock this.", game.VisibleTexts());

        game.Save.xp = 0;
        game.ReturnWithWin(1, 9).RunUntil(() => game.CanTap("hint"));
        game.Tap("hint");

        Assert.True(game.Menu.Truck.IsOpen);
    }

    private static int Stock(TestGame game) => game.Data.GetItemQuantity(ItemIds.IceCream);

    [Theory]
    [InlineData("Russian", "Ур.\u00a01")]
    [InlineData("French", "Niv.\u00a01")]
    public void TheTrucksLevelIsWrittenAsThePlayersLanguageShortensIt(string language, string level)
    {
        using var game = AtTruck(rubies: 0, language: language);

        Assert.Contains(level, game.VisibleTexts());
    }

    /// <summary>
    /// A wait of 0 means the batch is ready. The claim hint is marked as done beforehand, and the
    /// values are set before the tap so that the screen opens on them.
    /// </summary>
    private static TestGame AtTruck(int rubies, int stock = 0, int wait = 0, string? language = null)
    {
        var game = TestGame.InMenu(1, 11, new() { Language = language, Save = save => save.completedTutorials.Add(IceCreamController.ClaimHint) });
        game.AwaitMenu().Data.AddItem(ItemIds.IceCream, stock);
        (game.Data.Ruby, game.Data.IceCreamTimeStamp, game.Data.IceCreamDuration) = (rubies, TimeBase.UtcNow, wait);
        game.Tap("truck");
        game.Run(0.5f);
        return game;
    }
}
