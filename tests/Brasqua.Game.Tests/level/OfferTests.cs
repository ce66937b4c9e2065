/*
 * Covers the rescue offer shown when a level stops, the items sold from the pause panel and during
 * play, and the order in which OfferChain opens offers. Most tests reach the offer through
 * AtOffer, which also waits out the moment in which its buttons ignore taps. They then tap a
 * button and compare item stock, rubies, bonus time and the stack of open panels. Time.Scale tells
 * whether the game is frozen behind a panel.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.LevelPlay;

namespace Brasqua.Game.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// Three seconds of play bring the offer up quickly.
    /// </summary>
    private static readonly LevelSketch Brief = ToastLevel with { Limit = (LimitKind.Time, 3) };

    [Fact]
    public void TheFirstOfferBringsThreeItemsAndADoubleClickUsesOne()
    {
        using var game = AtOffer(Brief);
        Assert.Equal((3, true, false), (game.Data.GetItemQuantity(ItemIds.AddSeconds), game.IsShown("use"), game.IsShown("buy")));

        // The second click of the pair must not spend another item: one use gives 30 seconds and
        // leaves 2 of the 3.
        game.DoubleTap("use");
        game.Run(0.5f);
        Assert.Equal((1, 30, true), (game.Level.itemUsed, game.Level.bonusTime, game.Level.isPlaying));
        game.Back();
        Assert.True(game.Level.pausePanel.IsOpen);

        // A restart by crash shows that both the spent item and the claimed gift were already
        // saved; otherwise the player would hold 3 again or be given them twice.
        game.Restart(crash: true).Play();
        Assert.Equal((2, true), (game.Data.GetItemQuantity(ItemIds.AddSeconds), game.Data.HasClaimFree(ItemIds.AddSeconds)));
    }

    [Fact]
    public void TheOfferLetsATapMeantForTheKitchenGoByAndThenAnswers()
    {
        // Goes through InLevel and not AtOffer, because the half second AtOffer waits would skip
        // the greyed-out phase tested here.
        using var game = TestGame.InLevel(Brief);
        game.AwaitOffer();
        var use = game.Node("use").Get<KitButton>();

        game.Run(0.1f);
        Assert.True(use.Face.Greyscale);
        // TapAt hits the spot itself, as a hurried player would. At 0.1 seconds the button is grey
        // and nothing is spent; by 0.5 the same tap counts.
        game.TapAt(use.WindowArea.Centre);
        Assert.Equal((0, 3, true), (game.Level.bonusTime, game.Data.GetItemQuantity(ItemIds.AddSeconds), game.IsShown("use")));

        game.Run(0.4f);
        Assert.False(use.Face.Greyscale);
        game.TapAt(use.WindowArea.Centre);
        Assert.Equal((30, 2), (game.Level.bonusTime, game.Data.GetItemQuantity(ItemIds.AddSeconds)));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1440, 1080)]
    [InlineData(2560, 1080)]
    public void TheOffersButtonsStandClearOfTheStationsUnderThem(int width, int height)
    {
        using var game = TestGame.InLevel(Brief, new() { WindowSize = new(width, height) }, loaded => loaded.Save.Upgrade(1, 5));
        game.AwaitOffer();
        // Measured after half a second, once the buttons have had time to reach their places.
        game.Run(0.5f);
        var stations = World.FindAll<Collider>().Select(station => station.WindowArea).ToList();

        foreach (var button in new[] { "video", "use", "close" }.Select(name => game.Node(name).Get<KitButton>().WindowArea))
            Assert.DoesNotContain(stations, station => !station.Intersect(button).IsEmpty);
    }

    /// <summary>
    /// With 39 rubies nothing is sold. With 40 the price is met exactly, and with 100 the double
    /// tap still charges 40 just once, leaving 60.
    /// </summary>
    [Theory]
    [InlineData(39, 39, 0)]
    [InlineData(40, 0, 3)]
    [InlineData(100, 60, 3)]
    public void BuyingARescueCostsFortyRubiesOnce(int rubies, int left, int customers)
    {
        using var game = AtOffer(ToastLevel with { Limit = (LimitKind.Customers, 1), Patience = 2 }, loaded =>
        {
            // Marks the gift as already claimed, so the offer has to show the buy button instead
            // of handing over three items.
            loaded.Data.ClaimFree(ItemIds.AddCustomers);
            loaded.Data.Ruby = rubies;
        });

        game.DoubleTap("buy");

        Assert.Equal((left, customers), (game.Data.Ruby, game.Level.bonusCustomer));
        // A bought rescue is used on the spot and never stays in stock, so the count is 0 whether
        // or not the purchase went through.
        Assert.Equal(0, game.Data.GetItemQuantity(ItemIds.AddCustomers));
    }

    [Fact]
    public void AnItemThatArrivesDuringTheOfferReplacesTheBuyButton()
    {
        using var game = AtOffer(Brief, loaded => loaded.Data.ClaimFree(ItemIds.AddSeconds));
        Assert.True(game.CanTap("buy"));

        game.Data.AddItem(ItemIds.AddSeconds, 2);
        game.Step(2);
        // The button that takes over must not catch a tap aimed at the old one, so it stays
        // unavailable until Settling.Seconds have passed.
        Assert.False(game.CanTap("use"));
        game.Run(Settling.Seconds);

        Assert.Equal((false, true), (game.IsShown("buy"), game.CanTap("use")));
    }

    [Fact]
    public void AVideoGivesLessCostsNoItemAndHelpsOnlyOnce()
    {
        using var game = AtOffer(Brief);

        game.DoubleTap("video");
        game.WatchAd();
        game.Run(0.5f);

        // The video is worth 10 seconds against an item's 30 and leaves the stock at 3, yet it
        // counts as a rescue used.
        Assert.Equal((10, 3, 1), (game.Level.bonusTime, game.Data.GetItemQuantity(ItemIds.AddSeconds), game.Level.itemUsed));
        Assert.True(game.Level.isPlaying);

        // Moving the calendar on an hour makes the placement available again, so the missing video
        // button is down to its earlier use in this level and not to an ad limit.
        game.Calendar.Advance(TimeSpan.FromHours(1));
        game.AwaitOffer();
        game.Run(0.3f);
        Assert.Equal((true, false), (AdsController.Instance.CanShowAds(AdPlacements.RescueItem), game.IsShown("video")));
    }

    [Fact]
    public void BackDeclinesAndBackAgainBringsTheOfferBack()
    {
        using var game = AtOffer(Brief);

        game.Back();
        game.Run(0.5f);
        // Declining leaves just the pause panel, so the game is still stopped and the offer can
        // return with its three items untouched.
        Assert.Equal([UIType.PauseGamePanel], UIController.instance.uiStack);
        game.Back();
        game.Run(0.5f);

        Assert.Equal([UIType.WatchOrBuyItemPanel], UIController.instance.uiStack);
        Assert.Equal((3, 0), (game.Data.GetItemQuantity(ItemIds.AddSeconds), Time.Scale));
    }

    [Fact]
    public void BoostersAreSoldByThreesAndNotSwitchedOn()
    {
        using var game = TestGame.InLevel(ToastLevel, prepare: loaded => loaded.Data.Ruby = 100);
        game.Tap("pause");
        game.Tap("booster 100000");
        game.Run(0.3f);

        game.DoubleTap("buy");
        game.Run(0.5f);

        // One price buys three boosters. The purchase neither readies one nor resumes play, and
        // only the pause panel remains open.
        Assert.Equal(100 - game.Data.GetItemCost(ItemIds.AntiOverCook), game.Data.Ruby);
        Assert.Equal(3, game.Data.GetItemQuantity(ItemIds.AntiOverCook));
        Assert.Equal((false, 0), (game.Level.Boosters.IsPending(ItemIds.AntiOverCook), Time.Scale));
        Assert.Equal([UIType.PauseGamePanel], UIController.instance.uiStack);
    }

    [Fact]
    public void APuddingBoughtDuringPlayIsServedAtOnce()
    {
        using var game = TestGame.InLevel(ToastLevel, prepare: loaded =>
        {
            loaded.Data.SetLevelState(2, 24, 1);
            // With the gift claimed, tapping the pudding opens a purchase and freezes the game.
            loaded.Data.ClaimFree(ItemIds.Pudding);
            loaded.Data.Ruby = 100;
        });
        game.AwaitCustomers(1);
        game.Tap("pudding");
        Assert.Equal(0, Time.Scale);

        game.Tap("buy");
        game.Run(0.5f);

        // Three are bought and one is used at once, which leaves 2 and sets time running again.
        Assert.Equal((2, true, 1), (game.Data.GetItemQuantity(ItemIds.Pudding), game.Level.isPuddingActive, Time.Scale));
    }

    /// <summary>
    /// Each mark tells whether that slot has an offer. In 001011 slots 2, 4 and 5 do; 2 and 4 open,
    /// and 5 is left out because the chain ends after two.
    /// </summary>
    [Theory]
    [InlineData("111111", "01")]
    [InlineData("001011", "24")]
    [InlineData("010001", "15")]
    [InlineData("000001", "5")]
    public void TheChainOpensTheFirstTwoOffersOneAfterTheOther(string available, string expected)
    {
        var opened = "";
        Action? close = null;
        new OfferChain([.. available.Select((mark, slot) => Slot(slot, mark == '1'))]).ShowPackInGame();
        Assert.Equal(expected[..1], opened);

        // Closes more often than there are offers to open, so a third offer, or the same one
        // again, would show up in the string.
        for (var i = 0; i < 3; i++)
            close!();
        Assert.Equal(expected, opened);

        // A slot with an offer records its number and keeps next as the way to close it. The
        // returned bool tells the chain whether anything opened or it should try the next slot.
        Func<Action, bool> Slot(int slot, bool isAvailable) => next =>
        {
            if (isAvailable)
                (opened, close) = (opened + slot, next);
            return isAvailable;
        };
    }

    private static TestGame AtOffer(LevelSketch sketch, Action<TestGame>? prepare = null)
    {
        var game = TestGame.InLevel(sketch, prepare: prepare);
        game.AwaitOffer();
        // Half a second lets the offer's buttons start answering, without which the callers' first
        // tap would be ignored.
        game.Run(0.5f);
        return game;
    }
}
