/*
 * Covers the menu's hub of weekly events: which buttons show on which day, what an unfinished
 * level costs, how events are introduced, and how milestone gifts are claimed and shown. A game
 * starts on a chosen weekday, often with event points or preferences written into the save before
 * the menu loads, and the tests then read the hub's state or the panels it opens. TapAndWait lets
 * a panel settle after each tap, and Presented tells which events are being introduced.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Online;
using Brasqua.Game.Ui;
using static System.DayOfWeek;

namespace Brasqua.Game.Tests;

public sealed class EventHubTests
{
    internal const int FirstRestaurantHint = 202;

    /// <summary>
    /// A question mark stands for a button that is shown but still locked. On Saturday none is
    /// there at level 7 of the first restaurant, and four locked ones are there at level 8.
    /// </summary>
    [Theory]
    [InlineData(1, 7, Saturday, "")]
    [InlineData(1, 8, Saturday, "Championship? TreasureHunt? Mini? GiftBox?")]
    [InlineData(2, 4, Tuesday, "WorldCuisine MasterChef GiftBox")]
    [InlineData(2, 9, Friday, "Championship? MasterChef Mini GiftBox")]
    [InlineData(2, 11, Sunday, "Championship TreasureHunt Mini GiftBox")]
    public void ButtonsFollowTheWeekAndTheGates(int restaurant, int level, DayOfWeek day, string buttons)
    {
        using var game = TestGame.InMenu(restaurant, level, On(day)).AwaitMenu();
        var shown = game.Menu.EventHub.Buttons.Where(button => button.Node.Active);
        Assert.Equal(buttons, string.Join(' ', shown.Select(button => $"{button.Kind}{(button.IsOn ? "" : "?")}")));
    }

    [Fact]
    public void ALockedEventNamesItsLevel()
    {
        using var game = TestGame.InMenu(1, 9, On(Saturday)).AwaitMenu();
        TapAndWait(game, "treasure hunt");
        // The space inside the restaurant's name is a non-breaking one, and the text has to match
        // it exactly.
        Assert.Contains("Win level 8 of the Burger\u00a0Diner to take part.", game.VisibleTexts());
    }

    [Fact]
    public void AButtonGoesWhenItsEventEnds()
    {
        using var game = TestGame.AmongEvents(On(Wednesday));
        // The event ends twelve hours after this game starts, so 20 seconds remain. After 1.1
        // seconds of play the caption reads between 10 and 19 seconds, and the 22 that follow pass
        // the end.
        game.Calendar.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(20));
        game.Run(seconds: 1.1f);
        Assert.StartsWith("00:1", game.Menu.EventHub.goBtnWC.Caption.Text);

        game.Run(seconds: 22);
        Assert.False(game.IsShown("world cuisine") || game.Menu.EventHub.IsInWCEvent);
    }

    [Theory]
    [InlineData(8, 1, 5)]
    [InlineData(15, 3, 15)]
    public void AnUnfinishedMasterChefLevelCostsThePointsSinceTheLastGift(int points, int claimed, int left)
    {
        // Points fall back to those of the last claimed gift: with one gift claimed, 8 points
        // become 5 and the bar stands at 5 / 15. With three claimed, 15 points stay 15.
        using var game = TestGame.AmongEvents(On(Tuesday), saved =>
        {
            (saved.MCPoint, saved.MCThreshold) = (points, claimed);
            // Marks a level as begun and not ended, the state a game closed in mid-level leaves
            // behind. It must be in place before the menu loads.
            Prefs.SetInt(EventSystemController.IN_MC_LEVEL, 1);
        });
        Assert.Equal((left, left / 15f), (game.Save.EventSystemData.MCPoint, game.Menu.EventHub.goBtnMC.Progress));
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(11, 5)]
    public void AnUnfinishedBarbecueLevelCostsItsStep(int unfinished, int highest)
    {
        using var game = TestGame.AmongEvents(On(Friday), _ =>
        {
            // Levels 1 to 5 are done and the machine is at level 2. An unfinished 5 takes this
            // back to level 3 and machine level 1, while an unfinished 11 lies beyond what was
            // reached and takes nothing.
            for (var level = 1; level <= 5; level++)
                EventDataController.instance.SetLevelState(RestaurantIds.Barbecue, level, 1);
            EventDataController.instance.SetMachineLevel(5120, 2, 0, false);
            Prefs.SetInt(EventDataController.LAST_LEVEL_EVENT_1, unfinished);
        });
        var events = EventDataController.instance;
        Assert.Equal((highest, highest == 5 ? 2 : 1), (events.GetHighestLevel(RestaurantIds.Barbecue), events.GetMachineLevel(5120)));
        // The mark is cleared once it has been dealt with, so the next start does not charge for
        // it again.
        Assert.Equal(0, Prefs.GetInt(EventDataController.LAST_LEVEL_EVENT_1));
    }

    [Fact]
    public void TheRulesShowByThemselvesOnlyOnce()
    {
        using var game = TestGame.AmongEvents(On(Saturday), _ => Array.Fill(APIController.instance.EventNotifs, true));
        Assert.True(game.Menu.EventHub.goBtnTH.Alert);
        TapAndWait(game, "treasure hunt");
        // The flag is already stored by the time the rules are on screen, so they count as shown
        // even if the game ends there.
        Assert.True(game.OnDisk.EventSystemData.ShowTHInfo);
        Assert.False(game.Menu.EventHub.goBtnTH.Alert);
        TapAndWait(game, "continue");
        TapAndWait(game, "close");

        TapAndWait(game, "treasure hunt");
        // On the second visit the play button is there at once, with no rules to tap away first.
        TapAndWait(game, "event play");
        Assert.True(game.Menu.detailPanel.IsOpen);
    }

    /// <summary>
    /// Only a win at the furthest level counts: winning level 3 introduces events when 3 was the
    /// level reached, but nothing when the player already stood at 4. The day decides which of the
    /// gate's events are named.
    /// </summary>
    [Theory]
    [InlineData(3, 3, Tuesday, "WorldCuisine MasterChef")]
    [InlineData(3, 3, Thursday, "MasterChef")]
    [InlineData(4, 3, Tuesday, "")]
    [InlineData(8, 8, Saturday, "TreasureHunt Mini")]
    [InlineData(10, 10, Friday, "Championship")]
    [InlineData(10, 10, Monday, "")]
    public void TheFirstWinOfAGateIntroducesItsEvents(int reached, int won, DayOfWeek day, string introduced)
    {
        using var game = TestGame.InMenu(2, reached, On(day)).AwaitMenu();
        game.Data.GetTutorialData().Add(FirstRestaurantHint);
        game.ReturnWithWin(2, won).AwaitMenu();
        Assert.Equal(introduced, Presented(game));
    }

    [Theory]
    [InlineData(0, "WorldCuisine MasterChef")]
    [InlineData(3, "MasterChef")]
    public void TheGreetingLeavesOutACompleteEvent(int cuisineGifts, string presented)
    {
        // Three claimed gifts complete World Cuisine, so only MasterChef is left to present.
        using var game = TestGame.AmongEvents(On(Tuesday), saved => saved.WCThreshold = cuisineGifts);
        var (hub, closed) = (game.Menu.EventHub, 0);
        SceneController.instance.IsShowEventAnimPopup = true;
        hub.ShowEventsPopup(() => closed++);
        game.Run(seconds: 1);
        Assert.Equal(presented, Presented(game));

        // Two events share a popup that goes on with continue; a single one gets its own intro,
        // which has a close button.
        TapAndWait(game, cuisineGifts == 0 ? "continue" : "close");
        Assert.Equal((1, ""), (closed, Presented(game)));
        // The shared popup uses up the flag, while the intro of a single event leaves it set.
        Assert.Equal(cuisineGifts > 0, SceneController.instance.IsShowEventAnimPopup);
    }

    [Fact]
    public void WaitingGiftsAreClaimedInTurnAndEachOnlyOnce()
    {
        // World Cuisine has two gifts claimed and points for its third; MasterChef has points and
        // no gift claimed. Both therefore have something waiting at once.
        using var game = TestGame.AmongEvents(On(Tuesday), saved =>
            (saved.WCPoint, saved.WCThreshold, saved.MCPoint) = (500, 2, 15));
        var (hub, rubies, iceCreams) = (game.Menu.EventHub, game.Data.Ruby, game.Data.GetItemQuantity(ItemIds.IceCream));
        Assert.True(hub.CheckShowEventReward(0));
        game.Run(seconds: 1);
        Assert.False(game.IsShown("close"));

        var panel = game.Find<WorldCuisinePanelController>();
        game.Tap("claim");
        // A second press while the first claim is under way. The exact amounts below fail if it
        // pays again.
        panel.OnClickClaim();
        new MenuPlayer(game).Settle();

        var saved = game.OnDisk.EventSystemData;
        // World Cuisine is complete with its third gift, while MasterChef has gone up by one gift
        // and is not complete.
        Assert.Equal((3, 1, true, false), (saved.WCThreshold, saved.MCThreshold, hub.IsWCComplete, hub.IsMCComplete));
        Assert.Equal((rubies + 5, iceCreams + 5), (game.Data.Ruby, game.Data.GetItemQuantity(ItemIds.IceCream)));
        Assert.Single(game.Analytics.Events, line => line.Contains("event_world_cuisine") && line.Contains("reward3"));
    }

    /// <summary>The back key closes a milestone panel as its cross and its OK do, but leaves a waiting gift to be claimed.</summary>
    [Fact]
    public void TheBackKeyClosesAMilestonePanelUnlessAGiftWaits()
    {
        // With 49 points no gift is waiting, so the back key may close the panel, and that one
        // press must not bring up the quit question as well.
        using var game = TestGame.AmongEvents(On(Monday), saved => saved.WCPoint = 49);
        TapAndWait(game, "world cuisine");
        Assert.NotNull(game.TryFind<WorldCuisinePanelController>());
        game.Back();
        game.Run(seconds: 1);
        Assert.Null(game.TryFind<WorldCuisinePanelController>());
        Assert.False(game.IsShown("quit"));

        // The same panel with its third gift unclaimed: here the back key must neither close it
        // nor ask about quitting.
        using var waiting = TestGame.AmongEvents(On(Tuesday), saved => (saved.WCPoint, saved.WCThreshold) = (500, 2));
        Assert.True(waiting.Menu.EventHub.CheckShowEventReward(0));
        waiting.Run(seconds: 1);
        waiting.Back();
        waiting.Run(seconds: 1);
        Assert.True(waiting.IsShown("claim"));
        Assert.False(waiting.IsShown("quit"));
    }

    [Fact]
    public void AGiftShowsItsContentsUntilTheNextPress()
    {
        using var game = TestGame.AmongEvents(On(Monday), saved => saved.WCPoint = 49);
        TapAndWait(game, "world cuisine");
        TapAndWait(game, "gift 3");
        // The labels are compared in order, so both the contents of the gift and their sequence
        // are fixed.
        Assert.Equal(["15m", "15m", "5", "25m"], game.Node("reward tooltip").InChildren<Label>().Select(label => label.Text));
        TapAndWait(game, "info");
        Assert.False(game.IsShown("reward tooltip"));
    }

    [Fact]
    public void ALongTooltipScrollsAndWaitsForItsCross()
    {
        using var game = TestGame.AmongEvents(On(Monday));
        // Nine rewards are more than the tooltip shows at once, which is what makes it scroll.
        var reward = Enumerable.Range(1, 9).ToDictionary(id => $"{id}", id => id);
        new RewardTooltipControlelr().InitWithAvatar("1", reward, game.Node("world cuisine"), false);
        // A press in the corner, away from the tooltip. It closes a short one but must leave this
        // one open, as the next check shows.
        game.TapAt(new(2, 2));
        game.Run(seconds: 1);
        Assert.Equal((false, true), (game.IsShown("more above"), game.IsShown("more below")));
        TapAndWait(game, "reward tooltip/close");
        Assert.False(game.IsShown("reward tooltip"));
    }

    /// <summary>
    /// Fixes the weekday the events depend on and turns ads off, so that none comes between the
    /// taps.
    /// </summary>
    internal static TestOptions On(DayOfWeek day) => new() { Now = TestGame.Weekday(day), NoAds = true };

    internal static void TapAndWait(TestGame game, string name)
    {
        game.Tap(name);
        game.Run(seconds: 1);
    }

    /// <summary>
    /// The shared popup is looked for first, then the intro of a single event. With neither on
    /// screen the result is an empty string, since null adds nothing to an interpolated string.
    /// </summary>
    private static string Presented(TestGame game) =>
        game.TryFind<EventsPopupController>() is { } popup
            ? string.Join(' ', popup.Events)
            : $"{game.TryFind<EventIntroPanelController>()?.Event}";
}
