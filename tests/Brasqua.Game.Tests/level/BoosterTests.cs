/*
 * Tests the boosters through the same buttons a player uses: switching them on in a panel, paying
 * for them on "continue", and the effects of the burn guard, ice cream and pudding. Stock is given
 * in the prepare step, before the level loads. Panels hold Time.Scale at 0, so the tests close
 * them before they expect the level to move, and check both the player's remaining stock and what
 * is on screen.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.LevelPlay;

namespace Brasqua.Game.Tests;

public sealed class BoosterTests
{
    /// <summary>
    /// The button's name is "booster " followed by the item's id.
    /// </summary>
    private const string BurnGuard = "booster 100000";

    private static TestGame WithBurnGuards()
    {
        var game = TestGame.InLevel(ToastLevel, prepare: loaded => loaded.Stock(ItemIds.AntiOverCook, 2));
        // The boost button takes no tap at first, so tests start once it does.
        game.RunUntil(() => game.CanTap("boost"));
        return game;
    }

    /// <summary>
    /// Taps switch the booster on and off, so one or three leave it on and two leave it off. With 2
    /// in stock, that leaves 1 or 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    public void ContinueSpendsWhatIsSwitchedOnOnce(int taps, int left)
    {
        using var game = WithBurnGuards();
        game.Tap("boost");
        for (var i = 0; i < taps; i++)
            game.Tap(BurnGuard);

        // A double tap must not pay twice, and neither may a second trip through the pause panel.
        game.DoubleTap("continue");
        game.Run(0.5f);
        game.Tap("pause");
        game.Tap("continue");
        game.Run(0.5f);

        Assert.Equal((left, 1), (game.Data.GetItemQuantity(ItemIds.AntiOverCook), Time.Scale));
        Assert.Equal(left == 1, game.VisibleSprites().Contains("ui/icons/anti_overcook"));
        // One event for each item spent, none when it was switched off.
        Assert.Equal(2 - left, game.Analytics.Events.Count(logged => logged.StartsWith("item_used")));
    }

    [Fact]
    public void TheBurnGuardStopsClocksThatAreAlreadyRed()
    {
        using var game = WithBurnGuards();
        game.Tap("bread holder");
        // The food has to be burning already, or the test would just show that new clocks start
        // without red.
        game.RunUntil(() => World.FindAll<MachineClockController>().Exists(clock => clock.isInRedFire));

        game.Tap("boost");
        game.Tap(BurnGuard);
        game.Tap("continue");

        Assert.DoesNotContain(World.FindAll<MachineClockController>(), clock => clock.isInRedFire);
    }

    /// <summary>
    /// The pause panel offers boosters too. The choice is still unpaid, so it has to survive the
    /// way to the quit screen and back.
    /// </summary>
    [Fact]
    public void APendingBoosterStillShowsItsTickAfterTheQuitScreen()
    {
        using var game = WithBurnGuards();
        game.Tap("pause");
        game.Tap(BurnGuard);

        game.Tap("exit");
        game.Tap("keep playing");
        game.Run(0.5f);

        Assert.Contains("level/tick", game.VisibleSprites());
    }

    [Fact]
    public void TheLevelStaysStillBehindTheBoosterPanelWhenThePauseOverItEnds()
    {
        using var game = WithBurnGuards();
        game.Tap("boost");

        // The first Back opens the pause panel over the booster panel and the second closes it.
        // Time must stay at 0 because the booster panel is still open.
        game.Back();
        Assert.True(game.Level.pausePanel.IsOpen);
        game.Back();
        game.Run(1);
        Assert.Equal(0, Time.Scale);

        game.Tap("continue");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ALockedBoosterSaysWhenItOpens()
    {
        using var game = WithBurnGuards();
        game.Tap("boost");

        game.Tap($"booster {ItemIds.AutoServe}");
        game.Run(0.5f);

        Assert.Contains(game.Data.GetItemUnlockMessage(ItemIds.AutoServe), game.VisibleTexts());
        Assert.False(game.Level.Boosters.IsPending(ItemIds.AutoServe));
    }

    /// <summary>
    /// With 20 s of patience, a hearts level acts after 10 s, when half is gone and a heart would
    /// be lost; a gold level waits until 16 s, with 4 s left.
    /// </summary>
    [Theory]
    [InlineData(ObjectiveKind.Gold, 16)]
    [InlineData(ObjectiveKind.Hearts, 10)]
    public void TheIceCreamStepsInByItself(int objective, float after)
    {
        var sketch = ToastLevel with { Objective = (objective, 9), Wave = "1", Limit = (LimitKind.Customers, 1) };
        using var game = TestGame.InLevel(sketch, prepare: loaded => loaded.Stock(ItemIds.IceCream, 4));
        var customer = game.AwaitCustomers(1)[0];

        // Brackets the moment: nothing is spent 0.2 s before it, and one is spent by 0.5 s after
        // it.
        game.Run(after - 0.2f);
        Assert.Equal(4, game.Data.GetItemQuantity(ItemIds.IceCream));

        game.Run(0.7f);
        Assert.Equal(3, game.Data.GetItemQuantity(ItemIds.IceCream));
        Assert.Equal(20, customer.remainTime, 0.5);

        // By hand, a double tap also costs just one.
        game.DoubleTap("ice cream");
        Assert.Equal(2, game.Data.GetItemQuantity(ItemIds.IceCream));
    }

    [Fact]
    public void ThePuddingFreezesEverybodyAndTheClockForAWhile()
    {
        using var game = TestGame.InLevel(ToastLevel, prepare: loaded =>
        {
            loaded.Data.SetLevelState(2, 24, 1);
            loaded.Data.ClaimFree(ItemIds.Pudding);
            loaded.Stock(ItemIds.Pudding, 2);
        });
        game.AwaitCustomers(2);

        game.DoubleTap("pudding");
        var (frozenAt, leaver) = (game.Level.playTime, game.WaitingCustomers[0]);
        // Sends one customer away during the freeze, to see what happens to somebody who leaves
        // under it.
        leaver.StopCustomer();
        game.Run(PuddingItemController.itemDurationEffect - 0.5f);

        Assert.Equal((frozenAt, 1), (game.Level.playTime, game.Data.GetItemQuantity(ItemIds.Pudding)));
        // New customers still come in while the clock stands, and they too keep full patience.
        Assert.True(game.WaitingCustomers.Count > 2);
        Assert.All(game.WaitingCustomers, customer => Assert.Equal(1, customer.Patience));
        // Once the leaver is gone from the scene, it may not carry the effect along.
        Assert.True(leaver.Node.Active || !leaver.isUnderPuddingEffect);

        // The freeze has 0.5 s left, so about 1.5 s of these 2 s count for the clock.
        game.Run(2);
        Assert.True(game.Level.playTime > frozenAt + 1);
        Assert.DoesNotContain("level/pudding_charm", game.VisibleSprites());
    }
}
