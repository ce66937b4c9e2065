/*
 * Checks the rewarded video from request to callback, and the notice shown when there is none to
 * play. ShowVideoReward takes one callback for the reward and one for closing, and the tests
 * record what is called and in which order. Several run with the time scale at 0, because a video
 * or notice can come up over a paused game.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Tests;

public sealed class VideoTests
{
    [Theory]
    [InlineData(true, "earned closed")]
    [InlineData(false, "closed")]
    public void AVideoHoldsTheScreenAndPaysOnlyWhenFinished(bool finishes, string expected)
    {
        using var game = TestGame.InMenu(1, 3).AwaitMenu();
        List<string> heard = [];
        game.Manager<MediationAdsController>().LoadRewardedVideo();
        Time.Scale = 0;
        game.Ads.ShowVideoReward(() => heard.Add("earned"), () => heard.Add("closed"));
        // Back must not dismiss the ad or reach the menu beneath it.
        game.Back();
        game.Run(seconds: 1);
        Assert.True(game.IsAdShowing && game.Audio.MusicMuted);
        Assert.False(game.CanTap("zones") || game.IsShown("finish ad"));
        Assert.Equal(0, UIController.instance.StackLenght);

        game.Run(seconds: finishes ? 6 : 0);
        // A double tap must report once: "earned" comes before "closed", and a skipped video only
        // closes.
        game.DoubleTap(finishes ? "finish ad" : "skip ad");
        game.Run(seconds: 1);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(game.IsAdShowing || game.Audio.MusicMuted);
        Assert.Single(game.Analytics.Revenues);
        Assert.Single(game.Analytics.Events, line => line.StartsWith("ad_impression ad_platform=local"));
    }

    [Theory]
    [InlineData(true, "Ads loading")]
    [InlineData(false, "No internet")]
    public void WithoutAnAdThereIsOneNoticeAndNobodyIsHeldUp(bool online, string notice)
    {
        // Online, the ads are what is missing; offline, the connection is.
        using var game = TestGame.Loaded(new() { NoAds = online });
        game.IsOnline = online;
        var wentOn = 0;
        // Two refused requests share one notice and call neither callback, whereas the
        // interstitial below goes on at once, so no flow waits for an ad that can't come.
        for (var i = 0; i < 2; i++)
            game.Ads.ShowVideoReward(() => Assert.Fail("earned"), () => Assert.Fail("closed"));
        game.Ads.ShowInterstitial(() => wentOn++);
        Assert.Equal(1, wentOn);

        game.Run(seconds: 0.5f);
        Assert.Equal([notice], game.VisibleTexts());
        game.Run(seconds: 1.5f);
        Assert.Empty(game.VisibleTexts());
    }

    [Fact]
    public void TheNoticeComesBackOverAStoppedGame()
    {
        using var game = TestGame.Loaded(new() { NoAds = true });
        Time.Scale = 0;
        game.Ads.ShowVideoReward(null);
        game.Run(seconds: 2);
        Assert.Empty(game.VisibleTexts());

        // The first notice has to leave a state from which a second can appear, even though scaled
        // time stands still.
        game.Ads.ShowVideoReward(null);
        game.Run(seconds: 0.5f);
        Assert.Equal(["Ads loading"], game.VisibleTexts());
    }

    [Fact]
    public void ADeliveryTakesOneVideo()
    {
        using var game = TestGame.InRestaurant(9, new() { Save = save => save.gold = 5000 });
        game.Tap("machines tab");
        game.Tap("upgrade");
        game.DoubleTap("video");
        game.WatchAd();

        // Had the second tap started another video or counted twice, fewer than 7 would be left.
        Assert.Equal(7, game.Ads.GetRemainQuota(AdPlacements.Delivery));
        Assert.False(game.IsShown("video"));
    }
}
