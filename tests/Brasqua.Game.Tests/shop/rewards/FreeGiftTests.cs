/*
 * Takes the free gifts through their day: videos fill a gift, a full gift can be claimed, and a
 * used-up one returns the next day. FreeGiftDay keeps the progress in a JSON file, so the tests
 * crash the game, advance the calendar or damage that file and then look at what the panel still
 * offers. Part finds the buttons of the second gift in the list.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Tests;

public sealed class FreeGiftTests
{
    [Fact]
    public void AGiftFillsIsClaimedRunsOutAndReturnsTheNextDay()
    {
        // A newcomer's second gift: 5 rubies for 2 videos, twice a day.
        using var game = TestGame.InMenu(1, 3).AwaitMenu();
        var before = game.Data.Ruby;
        for (var video = 1; video <= 4; video++)
        {
            game.Tap("free gifts");
            game.Tap(Part(game, "video")!);
            game.WatchAd();
            if (video % 2 == 0)
            {
                game.Tap("claim gift");
                game.Tap("claim");
            }

            // The crash after each video makes half-filled progress survive on the disk, or the
            // second video would not complete the gift.
            game.Restart(crash: true).Play().AwaitMenu();
            // Whole-number division pays per pair of videos: after videos 1 to 4 the gain is 0, 5,
            // 5 and 10.
            Assert.Equal(before + video / 2 * 5, game.Data.Ruby);
        }

        game.Tap("free gifts");
        game.Run(seconds: 1);
        // The second lookup runs only if the first finds nothing, so null means that both buttons
        // are gone.
        Assert.Null(Part(game, "video") ?? Part(game, "claim gift"));

        game.Back();
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Tap("free gifts");
        game.Run(seconds: 1);
        Assert.NotNull(Part(game, "video"));
    }

    [Fact]
    public void TheBiggestPayersKeepTheirProgressInTheFirstListAllDay()
    {
        using var game = TestGame.Loaded();
        PurchaseHistory.Total = 100;
        var day = new FreeGiftDay();
        day.Gifts[0].CountVideo();
        day.SaveToJson();
        // The total falls from 100 to 1 between writing and reading, yet the same gift must still
        // be claimable.
        PurchaseHistory.Total = 1;

        Assert.True(new FreeGiftDay().Gifts[0].IsClaimable);
        Assert.True(Json.Parse<FreeGiftObjects>(Files.ReadText(FreeGiftDay.FileName, int.MaxValue)).UserType_1[0].IsClaimable);
    }

    // The gifts cost nothing, so a badge of percent off would promise a saving that isn't there.
    [Fact]
    public void NoFreeGiftWearsADiscount()
    {
        using var game = TestGame.InMenu(1, 3).AwaitMenu();
        game.Tap("free gifts");
        game.Run(seconds: 1);
        Assert.DoesNotContain(game.VisibleTexts(), text => text.StartsWith('-') && text.EndsWith('%'));

        var table = FirebaseServiceController.instance.GetTable<FreeGiftObjects>(TableNames.FreeGifts);
        Assert.All(Enumerable.Range(1, 5).SelectMany(table.For), gift => Assert.Equal(0, gift.sale));
    }

    // Losing the file must not hand the day's gifts out again.
    [Theory]
    [InlineData("{\"UserType_1\": [{\"itemID\": 100400, \"pro")]
    [InlineData("{\"UserType_1\": [{\"itemID\": 100400, \"progress\": 0, \"quota\": 3}]}")]
    public void ADamagedDayIsLoggedAndGivesNothingMoreUntilTomorrow(string text)
    {
        using var game = TestGame.InMenu(1, 3).AwaitMenu();
        game.Tap("free gifts");
        game.Tap(Part(game, "video")!);
        game.WatchAd();
        // One text breaks off inside a string, the other is well-formed JSON with a single
        // incomplete gift. Both must leave the panel empty.
        Files.WriteText(FreeGiftDay.FileName, text);

        game.Restart().Play().AwaitMenu();
        game.Tap("free gifts");
        game.Run(seconds: 1);

        Assert.Empty(game.Find<FreeGiftPanelController>().Node.InChildren<FreeGiftElementController>());
        Assert.Contains(game.Log.Problems, line => line.Contains("The free gifts could not be read"));
    }

    /// <summary>
    /// Gives null when the button is absent or hidden, which the tests use to tell whether it is on
    /// offer.
    /// </summary>
    private static Node? Part(TestGame game, string name) => game.Find<FreeGiftPanelController>().Node
        .InChildren<FreeGiftElementController>().ElementAt(1).Node.Tree().FirstOrDefault(node => node.Name == name && node.ActiveInTree);
}
