/*
 * Plays the rewarded videos of the menu and the shop and checks the pay, the views left and the
 * windows that remain. VideoGiftTests follows single offers from the tap to the claim, including a
 * skipped video, a spent quota and the shared countdown. RewardedVideoTests runs one scenario over
 * the Offers table, where an entry names a placement, the steps that start its video and the
 * number its reward changes. The game is then killed as the ad disappears, and both reward and
 * view must be found after the restart.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class VideoGiftTests
{
    [Theory]
    [InlineData(2, 100, 499)]
    [InlineData(4, 2, 4)]
    public void ARotationsOfferPaysWhatItShowsAndLeavesTheStackClean(int slot, int least, int most)
    {
        using var game = TestGame.InMenu(1, 5).AwaitMenu();
        // Slot 2 pays gold and slot 4 pays rubies, so the sum of both balances serves either case.
        var before = game.Data.Gold + game.Data.Ruby;
        game.Run(seconds: 10);
        game.Menu.ShowPopupCloseShop(slot, 0);
        game.Run(seconds: 1);
        // Single also fails if two such texts show. int.Parse accepts the leading plus, so "+150"
        // becomes 150.
        var shown = int.Parse(game.VisibleTexts().Single(text => text.StartsWith('+')));
        Assert.InRange(shown, least, most);

        game.DoubleTap("video");
        game.WatchAd();
        game.DoubleTap("claim");
        game.Run(seconds: 1);
        Assert.Equal(0, UIController.instance.StackLenght);
        // At least one of the two offers must be used up. The other may still be available.
        Assert.False(FreeCoinPanelController.IsAvailable && FreeRubyPanelController.IsAvailable);

        game.Restart(crash: true).Play();
        Assert.Equal(before + shown, game.Data.Gold + game.Data.Ruby);
    }

    [Fact]
    public void ASkippedVideoPaysNothingAndClosingCallsBackOnce()
    {
        using var game = TestGame.Loaded();
        var closed = 0;
        new FreeCoinPanelController { callBack = () => closed++ }.Init(150);
        game.Tap("video");
        game.SkipAd();
        game.DoubleTap("close");
        game.Run(seconds: 1);

        // A skipped video must not use up the offer, so it stays available and no claim button
        // appears.
        Assert.Equal((1, true, false), (closed, FreeCoinPanelController.IsAvailable, game.IsShown("claim")));
    }

    [Fact]
    public void TurningTheRubyTopUpDownOffersGold()
    {
        using var game = TestGame.InMenu(1, 5).AwaitMenu();
        // The callback fails the test if the upgrade goes through. Going back leads to the gold
        // offer instead, with the same range of 100 to 499 as slot 2 above.
        UpgradeWithRubyPanel.Init(5000, () => Assert.Fail("upgraded"), "toaster");
        game.Back();
        game.Tap("video");
        game.WatchAd();
        game.Tap("claim");

        Assert.InRange(game.Data.Gold, 100, 499);
    }

    [Fact]
    public void TheRubyButtonDoublesRunsOutAndComesBack()
    {
        using var game = TestGame.InMenu(1, 3).AwaitMenu();
        for (var view = 0; view < 3; view++)
        {
            var before = game.Data.Ruby;
            game.Tap("ruby video");
            game.WatchAd();
            var shown = int.Parse(game.Find<RewardTile>().Amount.Text);
            // Only the first round doubles its reward with a second video. If its card shows 3,
            // the balance rises by 6, and in the later rounds by just what the card shows.
            game.Tap(view == 0 ? "video" : "claim");
            if (view == 0)
                game.WatchAd();
            game.Run(seconds: 1);
            Assert.Equal(before + shown * (view == 0 ? 2 : 1), game.Data.Ruby);
        }

        Assert.False(game.IsShown("ruby video"));
        // The two restarts add up: 17 hours later the button is still missing, and at 19 hours it
        // is back.
        Assert.False(game.Restart(TimeSpan.FromHours(17)).Play().AwaitMenu().IsShown("ruby video"));
        Assert.True(game.Restart(TimeSpan.FromHours(2)).Play().AwaitMenu().IsShown("ruby video"));
    }

    [Fact]
    public void TheSharedCountdownHoldsTheRubyButtonBackAcrossARestart()
    {
        using var game = TestGame.InMenu(1, 3).AwaitMenu();
        VideoCountdown.Restart(3900);
        game.Restart(TimeSpan.FromSeconds(200)).Play().AwaitMenu();
        // Of the 3900 seconds 200 have passed, leaving 3700, or 01:01:40. Starting up takes a few
        // more, hence a text in the thirties.
        Assert.Contains(game.VisibleTexts(), text => text.StartsWith("01:01:3"));
        game.Tap("ruby video");
        Assert.False(game.IsAdShowing);

        // Less than 3700 seconds are left by now, so this step runs the countdown out.
        game.Calendar.Advance(TimeSpan.FromSeconds(3700));
        game.Run(seconds: 1.1f);
        game.Tap("ruby video");
        Assert.True(game.IsAdShowing);
    }
}

// Every rewarded video of the menu pays in the frame that counts its view: a window closed the moment the video has
// earned its reward keeps both, whatever was still to be shown.
public sealed class RewardedVideoTests
{
    /// <summary>
    /// Only the names are passed as theory data. The test looks up the delegates itself, so a new
    /// entry in Offers becomes a case without further changes.
    /// </summary>
    public static TheoryData<string> Videos => [.. Offers.Keys];

    private static readonly Dictionary<string, (string Placement, Action<TestGame> Start, Func<TestGame, int> Measure)> Offers = new()
    {
        ["menu ruby button"] = (AdPlacements.RubyButton, game => game.Tap("ruby video"), Rubies),
        ["reward doubling"] = (AdPlacements.DoubleRuby, game =>
        {
            // The ruby button's own video is watched to its end first. The ad under test is the
            // second one, started from the reward panel.
            game.Tap("ruby video");
            game.WatchAd();
            game.Tap("video");
        }, Rubies),
        ["free rubies pop-up"] = (AdPlacements.MenuRuby, game => OfferedOnClosingTheShop(game, 4), Rubies),
        ["free gold pop-up"] = (AdPlacements.MenuCoin, game => OfferedOnClosingTheShop(game, 2), game => game.Data.Gold),
        ["energy refill"] = (AdPlacements.Energy, game =>
        {
            game.Tap("buy energy");
            game.Tap("video");
        }, game => game.Data.Energy),
        ["quest renewal"] = (AdPlacements.Quest2, game =>
        {
            // A renewed quest has no balance to compare, so its measure is the id of the second
            // active quest.
            game.Tap("quests");
            game.Run(0.5f);
            game.Tap("quest 2/video");
        }, game => QuestController.Instance.activeQuests[1].id),
        ["shop tile"] = (AdPlacements.ShopRuby, game =>
        {
            ShopController.instance.OpenShopPanel(ShopController.RubyTab);
            game.Run(seconds: 1);
            game.Tap(game.Find<ShopVideoController>().Node.Tree().First(node => node.Name == "video" && node.ActiveInTree));
        }, Rubies),
        ["free gift"] = (AdPlacements.FreeGift, game =>
        {
            game.Tap("free gifts");
            game.Tap(game.Find<FreeGiftPanelController>().Node.InChildren<FreeGiftElementController>().ElementAt(1).Node.Tree()
                .First(node => node.Name == "video" && node.ActiveInTree));
        }, game => new FreeGiftDay().Gifts[1].tmpProgress),
    };

    [Theory]
    [MemberData(nameof(Videos))]
    public void AWindowClosedAsTheVideoEarnsItsRewardKeepsTheRewardAndTheView(string video)
    {
        var (placement, start, measure) = Offers[video];
        // With no energy in the save, the refill shows up as a change in its measure.
        using var game = TestGame.InMenu(1, 15, new() { Save = save => save.energy = 0 }).AwaitMenu();
        game.Run(seconds: 10);
        start(game);
        // Both readings are taken with the ad already started, so what the steps before it paid or
        // used is not counted.
        var (before, quota) = (measure(game), game.Ads.GetRemainQuota(placement));

        var ad = game.Find<PromotionPanel>();
        game.RunUntil(() => ad.IsFinished);
        game.Tap("finish ad");
        // Stops as soon as the ad is gone, leaving no time for a reward panel to be claimed before
        // the crash.
        game.RunUntil(() => !game.IsAdShowing);
        game.Restart(crash: true).Play().AwaitMenu();

        // Asks only for a change, because the measures differ in kind: amounts, a progress count
        // and a quest id.
        Assert.NotEqual(before, measure(game));
        Assert.Equal(quota - 1, game.Ads.GetRemainQuota(placement));
    }

    private static int Rubies(TestGame game) => game.Data.Ruby;

    private static void OfferedOnClosingTheShop(TestGame game, int slot)
    {
        game.Menu.ShowPopupCloseShop(slot, 0);
        game.Run(seconds: 1);
        game.Tap("video");
    }
}
