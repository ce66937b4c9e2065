/*
 * Covers the gift boxes earned by watching videos: the daily board, the box after a win, and the
 * Valentine festival with its own board, pack and intro. Tests play through the menu, and restarts
 * with a time span move the calendar to show which counts survive an hour, a day or a month. Earn
 * plays one offer from its first video to its claimed reward, and Wealth boils the player's goods
 * down to one number to compare before and after.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class GiftBoxTests
{
    /// <summary>
    /// A fixed moment within the festival, from which the tests also reckon the time left.
    /// </summary>
    private static readonly DateTimeOffset Festival = new(2024, 2, 14, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public void AnOfferIsEarnedByVideosUntilItIsSoldOutForTheDay()
    {
        using var game = TestGame.AmongEvents(new());
        var rubies = game.Data.Ruby;
        game.Tap("gift boxes");
        game.Tap("offer 1/video");
        // A skipped video must not count: Earn then still needs all three, and checks before each
        // that no claim is offered.
        game.SkipAd();
        for (var claim = 0; claim < 2; claim++)
            Earn(game, offer: 1, videos: 3);

        Assert.Equal(rubies + 20, game.Data.Ruby);
        Assert.True(game.IsShown("offer 1/sold out"));
        Assert.False(game.IsShown("offer 1/video"));
        Assert.DoesNotContain(Texts.Format("gift_left", 0), game.VisibleTexts());

        // An hour later the two claims are still counted; the next restart crosses into a new day,
        // which sets the count to 0.
        game.Restart(TimeSpan.FromHours(1)).Play().AwaitMenu();
        Assert.Equal(2, game.Save.giftBoxData.ListGiftQuota[1]);
        game.Restart(TimeSpan.FromDays(1)).Play().AwaitMenu();
        Assert.Equal(0, game.Save.giftBoxData.ListGiftQuota[1]);
    }

    [Fact]
    public void ClosingTheBoardLeavesThePanelStackAlone()
    {
        using var game = TestGame.OnEventMap(51, 0);
        game.Menu.EventHub.OnClickGiftBoxBtn();
        game.Tap("close");
        game.Run(seconds: 1);

        Assert.Null(game.TryFind<GiftBoxPanelController>());
        // The one panel that was on the stack before the board opened must still be there after it
        // closes.
        Assert.Equal(1, UIController.instance.StackLenght);
    }

    [Theory]
    [InlineData(20, ItemIds.Gold, 500)]
    [InlineData(21, ItemIds.Ruby, 6)]
    [InlineData(71, ItemIds.AddCustomers, 1)]
    [InlineData(72, ItemIds.Energy, 15)]
    public void ARollGrantsItsPrize(int roll, int itemId, int amount)
    {
        using var game = TestGame.Loaded();
        var before = Wealth(game);
        Assert.Equal((itemId, amount), GiftRoll.Grant(roll));
        // Wealth counts unlimited energy only as on or off, so roll 72 adds 1 to it although the
        // prize is 15; the other prizes add their full amount.
        Assert.Equal(before + (itemId == ItemIds.Energy ? 1 : amount), Wealth(game));
    }

    [Fact]
    public void TheWinsBoxCanBePutBackUntilItsVideoHasOpenedIt()
    {
        using var game = TestGame.InLevel(1, 3, prepare: _ => LevelDataController.instance.IsGBLevel = true).SkipToWin();
        game.RunUntil(() => game.CanTap("continue"));
        var before = Wealth(game);
        game.Tap("gift box");
        // Closing the box without a video keeps the offer, so it can be opened a second time.
        game.Tap("close");
        game.Run(seconds: 1);
        game.Tap("gift box");
        game.Tap("video");
        game.WatchAd();
        // The prize is already in the player's hands when the video ends, before claim is tapped.
        Assert.True(Wealth(game) > before);

        game.RunUntil(() => game.CanTap("claim"));
        game.Tap("claim");
        game.RunUntil(() => game.CanTap("continue"));
        Assert.False(game.IsShown("gift box"));
    }

    [Fact]
    public void TheFestivalKeepsItsOwnCountsAndStaysOverOnceItHasEnded()
    {
        using var game = TestGame.AmongEvents(new() { Now = Festival });
        game.Tap("gift festival");
        Earn(game, offer: 0, videos: 1);
        var rubies = game.Data.Ruby;
        game.Tap("pack tab");
        // Taken from the pack's own node, so that a button of the same name elsewhere cannot be
        // hit.
        game.Tap(game.Find<ShopPackController>().Node.FindChild("take")!);
        game.Tap("confirm");
        Assert.Equal(rubies + 50, game.Data.Ruby);

        game.Restart(TimeSpan.FromHours(1)).Play().AwaitMenu();
        // Both boards have an offer 0, but a claim at the festival raises only the festival's
        // count.
        Assert.Equal((1, 0), (game.Data.XmasGiftData.ListGiftQuota[0], game.Save.giftBoxData.ListGiftQuota[0]));
        Assert.True(game.IsShown("gift festival"));

        game.Restart(TimeSpan.FromDays(30)).Play().AwaitMenu();
        Assert.False(game.IsShown("gift festival"));
        Assert.True(game.Data.XmasGiftData.IsEndEvent);
    }

    [Fact]
    public void TheFestivalsIntroParadesItsIconsOnlyOnce()
    {
        using var game = TestGame.AmongEvents(new() { Now = Festival });
        // Set once, before the loop: the first intro uses it up, so the second opens without a
        // parade.
        SSEventDataController.instance.IsShowAnimPopup = true;
        foreach (var parades in (bool[])[true, false])
        {
            var isDone = false;
            new ValentineIntroPanelController([("gift", game.Node("gift festival"))]) { callBack = () => isDone = true }.Open();
            game.Tap("ok");
            game.Run(seconds: 0.5f);
            Assert.Equal(parades, game.TryFind<IconParade>() != null);
            // The callback has to come with or without the parade.
            game.RunUntil(() => isDone);
        }
    }

    [Fact]
    public void TheMenuGreetsWithTheFestivalsIntroAndGoesOnAfterIt()
    {
        using var game = TestGame.AmongEvents(new() { Now = Festival });
        // The letter is due as well, so the test shows that it waits until the intro is closed.
        SceneController.instance.IsDailyGiftLetter = true;
        game.Menu.ShowEventPopup();
        game.Run(seconds: 1);
        Assert.NotNull(game.TryFind<ValentineIntroPanelController>());
        Assert.Null(game.TryFind<DailyLetterPanel>());

        // The festival's own end, not the season's.
        var left = SSEventController.EndTime - Festival.DateTime;
        // One second less than the full span, because the game has run for a second since it
        // started.
        Assert.Contains(ToolHelper.GetTextTime(left.TotalSeconds - 1), game.VisibleTexts());

        game.Tap("ok");
        game.RunUntil(() => game.TryFind<DailyLetterPanel>() != null);
    }

    /// <summary>
    /// Adds up unlike things, so only the difference between two readings means anything.
    /// </summary>
    private static int Wealth(TestGame game) => game.Data.Gold + game.Data.Ruby + (game.Data.IsUnlimitedEnergy() ? 1 : 0)
        + GiftRoll.Prizes.Sum(prize => game.Data.GetItemQuantity(prize.ItemId));

    /// <summary>
    /// Expects the board to be open with the offer untouched, since claim must stay hidden until
    /// the last video has been watched.
    /// </summary>
    private static void Earn(TestGame game, int offer, int videos)
    {
        for (var video = 0; video < videos; video++)
        {
            Assert.False(game.IsShown($"offer {offer}/claim"));
            game.Tap($"offer {offer}/video");
            game.WatchAd();
        }

        game.Tap($"offer {offer}/claim");
        game.Run(seconds: 1);
        // The offers have claim buttons of their own, so this one is looked up inside the reward
        // panel.
        game.Tap(RewardPanelController.instance.Node.FindChild("claim")!);
        game.Run(seconds: 1);
    }
}
