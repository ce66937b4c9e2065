/*
 * Checks how energy grows with the real clock, in an open menu and across restarts, and how
 * rubies, a video or a reward add to it. WithPill writes an energy and a time stamp into a loaded
 * game and shows the energy control alone, so its texts can be compared exactly. The tests of
 * longer absences restart a whole menu with the clock moved. The expected numbers follow from one
 * energy per 1800 seconds, up to 5, counted from the stamp.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class EnergyTests
{
    // The part of a period that has run is kept; a clock set back takes nothing and moves no stamp.
    [Theory]
    [InlineData(2, 4200, 4, "19:59")]
    [InlineData(2, 599.5, 2, "20:00")]
    [InlineData(1, 4 * 3600, 5, "Full")]
    [InlineData(3, -3601, 3, "1h 30m")]
    [InlineData(4, -60, 4, "30:59")]
    [InlineData(5, -4 * 3600, 5, "Full")]
    public void TheMenuMakesUpForTheTimeAwayAndAClockSetBackTakesNothing(int energy, double secondsAway, int expected, string countdown)
    {
        // With 4200 seconds away, two periods of 1800 turn 2 into 4 and leave 600, so 1200 remain
        // and a frame later the pill shows 19:59. With the clock 3601 seconds back, 1800 + 3601 =
        // 5401 seconds remain, shown as 1h 30m.
        using var game = WithPill(energy, secondsAway);
        // Taken a moment after the stamp that WithPill stored, which is why the comparison below
        // needs a tolerance.
        var stamp = TimeBase.UtcNow - secondsAway;

        Assert.Equal(expected, game.Data.Energy);
        Assert.Equal([countdown, $"{expected}"], game.VisibleTexts());
        if (secondsAway < 0)
            Assert.Equal((expected, stamp), (game.Save.energy, game.Save.energyTimeStamp), Nearly);
    }

    [Fact]
    public void AReturnAfterFiftyMinutesKeepsTheTwentyThatRanOfTheNextEnergy()
    {
        using var game = TestGame.InMenu(1, 3, new() { Save = save => save.energy = 2 }).AwaitMenu();
        // Fifty minutes hold one period of 30 and 20 minutes of the next, so 2 becomes 3.
        game.Restart(TimeSpan.FromMinutes(50), crash: true).Play();
        game.AwaitMenu();
        Assert.Equal(3, game.Data.Energy);

        // The 11 minutes would earn nothing alone; with the 20 kept from before they make 31 and
        // complete a period.
        game.Restart(TimeSpan.FromMinutes(11), crash: true).Play();
        game.AwaitMenu();
        Assert.Equal(4, game.OnDisk.energy);
    }

    // Forward, play everything away, back, and again: each round trip gives only what the real clock has run.
    [Fact]
    public void AClockMovedBackAndForthGivesNoEnergyTwice()
    {
        using var game = TestGame.InMenu(1, 3, new() { Save = save => save.energy = 0 }).AwaitMenu();
        var afterEachTrip = new List<int>();
        foreach (var _ in Enumerable.Range(0, 3))
        {
            // 150 minutes are five periods, just enough to fill an empty store.
            game.Restart(TimeSpan.FromMinutes(150), crash: true).Play();
            afterEachTrip.Add(game.AwaitMenu().Data.Energy);
            // Spends everything while the clock is still ahead, so a second payment for the same
            // span would show up as new energy.
            while (game.Data.Energy > 0)
                game.Data.Energy--;
            game.Step();
            game.Restart(TimeSpan.FromMinutes(-150), crash: true).Play();
            game.AwaitMenu();
        }

        // The first trip earns 150 / 30 = 5. The later ones only reach a moment that has been paid
        // for, so they earn nothing.
        Assert.Equal([5, 0, 0], afterEachTrip);
        Assert.Equal(0, game.OnDisk.energy);
    }

    [Fact]
    public void EnergyComesBackWhileTheGameStandsStill()
    {
        // 1797 of the 1800 seconds have run, so the next energy is due 3 seconds into the run of
        // 5.
        using var game = WithPill(0, 1797);
        // Stops the game's own time, so only a refill that follows the real clock can pass.
        Time.Scale = 0;
        Assert.True(game.IsShown("buy energy"));

        game.Run(5);

        Assert.Equal((1, false), (game.Data.Energy, game.IsShown("buy energy")));
    }

    [Fact]
    public void UnlimitedEnergyCountsDownAndEnds()
    {
        using var game = WithPill(0);
        // One unit is a minute: about half of it is left after 30.5 seconds, and the further 32
        // take it past its end.
        RewardPanelController.instance.Init(unlimitedEnergy: 1);
        game.Tap("claim");
        game.Run(30.5f);
        Assert.InRange(game.Data.UnlimitedEnergyDuration, 30, 31);
        Assert.Equal([$"00:{game.Data.UnlimitedEnergyDuration}"], game.VisibleTexts());

        game.Run(32);

        Assert.True(game.IsShown("buy energy"));
        Assert.DoesNotContain("ui/icons/energy_unlimited", game.VisibleSprites());
    }

    [Theory]
    [InlineData(39, 39, 0)]
    [InlineData(40, 0, 5)]
    [InlineData(90, 50, 5)]
    public void ARefillCostsFortyRubiesOnce(int rubies, int left, int energy)
    {
        using var game = WithPill(0);
        game.Data.Ruby = rubies;
        game.Tap("buy energy");

        // The second press must not buy again: 90 rubies end at 50, not 10. With 39 the purchase
        // is refused and nothing changes.
        game.DoubleTap("buy");

        Assert.Equal((left, energy), (game.Data.Ruby, game.Data.Energy));
        // One node flies for each energy gained, so a refused purchase launches none.
        Assert.Equal(energy, game.World.Scenes.Active.Root.Children.Count(node => node.Name == "flight"));
        // The panel stays on the stack only when the purchase was refused.
        Assert.Equal(energy == 0, UIController.instance.uiStack.Contains(UIType.EnergyPanel));
    }

    [Fact]
    public void AVideosEnergyIsSavedAndLeavesTheRefillRunning()
    {
        using var game = WithPill(0, 600);
        // The period is already 600 seconds old here. A gift must not restart it, so the same
        // stamp is expected after the restart.
        var stamp = game.Data.EnergyTimeStamp;
        game.Tap("buy energy");

        game.Tap("video");
        game.WatchAd();
        game.Run(0.5f);
        // The panel must have left the stack and handed the back key back before the game is
        // restarted.
        Assert.Equal((0, true), (UIController.instance.StackLenght, UIController.instance.CanBack));

        // A crash skips an orderly exit, so the energy found afterwards had been saved when the
        // video paid it.
        game.Restart(crash: true).Play();
        Assert.Equal((1, stamp), (game.Data.Energy, game.Data.EnergyTimeStamp));
    }

    // A frame apart.
    private static readonly IEqualityComparer<(int, double)> Nearly =
        EqualityComparer<(int, double)>.Create((a, b) => a.Item1 == b.Item1 && Math.Abs(a.Item2 - b.Item2) < 0.1);

    /// <summary>
    /// Sets up a game whose energy was last stamped secondsAway ago; a negative value puts the
    /// stamp in the future, as a clock set back does. The step lets the control update once before
    /// a test reads it. The caller disposes the game.
    /// </summary>
    private static TestGame WithPill(int energy, double secondsAway = 0)
    {
        var game = TestGame.Loaded();
        (game.Save.energy, game.Save.energyTimeStamp) = (energy, TimeBase.UtcNow - secondsAway);
        game.Show(new EnergyController().Docked(Anchors.TopLeft));
        game.Step();
        return game;
    }
}
