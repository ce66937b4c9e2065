/*
 * Checks when an interstitial may interrupt the player and what happens around one. The gate,
 * CanShowIntersAds, counts the requests it is asked about, so the tests of its rules call it in a
 * row through Passing and compare which requests got through. The other tests show real
 * interstitials and check that the game goes on only after the ad is dismissed, and that the
 * no-ads offer follows the second one.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Tests;

public sealed class InterstitialTests
{
    // A newcomer's rule: none before level 1-16, none on pause, 5 wins or 4 losses skipped, 600 seconds apart.
    [Theory]
    [InlineData(1, 16, AdBreak.Win, "6 12")]
    [InlineData(2, 1, AdBreak.Lose, "5 10")]
    [InlineData(1, 15, AdBreak.Win, "")]
    [InlineData(2, 1, AdBreak.Pause, "")]
    public void TheGateLetsEveryFewRequestsThrough(int chapter, int level, AdBreak type, string passing)
    {
        // Five wins are skipped and the sixth passes, then the count starts over, hence "6 12";
        // with four losses skipped it is "5 10".
        using var game = TestGame.Loaded();
        Assert.Equal(passing, Passing(game, chapter, level, type));
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("payer")]
    [InlineData("video")]
    [InlineData("too soon")]
    public void SomePlayersAreLeftInPeace(string reason)
    {
        using var game = TestGame.Loaded();
        game.Data.RemoveAds = reason == "removed" ? 1 : 0;
        PurchaseHistory.Total = reason == "payer" ? 5.99f : 0;
        if (reason == "video")
            game.Ads.OnWatchAdsCompleted(AdPlacements.NoInterstitial);
        if (reason == "too soon")
            game.Ads.ResetTimeStamp();

        // Level 2-1 lies past the newcomer's first allowed level, so the empty result comes from
        // the reason being tested.
        Assert.Equal("", Passing(game, 2, 1, AdBreak.Win));
    }

    [Fact]
    public void TheGapBetweenInterstitialsRunsOutAlsoWhileTheGameStandsStill()
    {
        using var game = TestGame.Loaded();
        game.Ads.ResetTimeStamp();
        Time.Scale = 0;
        // One second more than the gap passes with the time scale at 0, so a gap measured in
        // scaled game time would never end.
        game.Step(TimeSpan.FromSeconds(game.Manager<PlayerClassifyController>().GetAdsFullCondition().TimeCheck + 1));

        Assert.Equal("6 12", Passing(game, 1, 16, AdBreak.Win));
    }

    [Fact]
    public void TheSecondOneBringsTheNoAdsOfferWhoseVideoKeepsThemAway()
    {
        using var game = TestGame.InMenu(1, 14, new() { Save = save => save.AdsInterstitialCount = 3 }).AwaitMenu();
        Assert.False(game.IsShown("no ads"));
        var wentOn = 0;
        for (var shown = 0; shown < 2; shown++)
        {
            Assert.False(NoAdsPanelController.CanDisplayNoAdsPanel());
            // No wait before the first ad and 61 seconds before the second.
            game.Run(seconds: shown * 61);
            game.Ads.ShowInterstitial(() => wentOn++);
            game.Run(seconds: 1);
            // While the ad is up, the count of callbacks is still that of the ads before it, and
            // the ad can't be skipped yet after one second.
            Assert.Equal((shown, false), (wentOn, game.IsShown("skip ad")));
            game.WatchAd();
        }

        Assert.Equal(2, wentOn);
        Assert.Single(game.Analytics.AttributionTokens);

        game.Save.xp = 0;
        game.ReturnWithWin(1, 14).AwaitMenu();
        game.Tap("video");
        game.WatchAd();
        Assert.Equal(0, UIController.instance.StackLenght);
        Assert.False(game.Ads.CanShowAds(AdPlacements.NoInterstitial) || NoAdsPanelController.CanDisplayNoAdsPanel());

        game.JumpTo(SceneNames.MainMenu);
        Assert.True(game.AwaitMenu().IsShown("no ads"));
        MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnRemoveAds);
        Assert.False(game.IsShown("no ads"));
    }

    [Fact]
    public void TheWinPanelGoesOnOnlyWhenItsInterstitialHasBeenDismissed()
    {
        using var game = TestGame.InLevel(2, 3, options: LevelPlay.NoMenu);
        // Uses up the wins that the gate skips, so that the level's own win below is the one it
        // lets through.
        for (var win = 0; win < game.Manager<PlayerClassifyController>().GetAdsFullCondition().WinCount; win++)
            game.Ads.CanShowIntersAds(2, 3, AdBreak.Win);
        game.RunUntil(() => game.Level.isPlaying);
        game.Level.OnClickCompleteLevel();
        game.AwaitVerdict();
        game.Run(seconds: 8);
        game.DoubleTap("continue");
        game.Run(seconds: 10);
        Assert.True(game.IsAdShowing && game.SceneName != SceneNames.MainMenu);

        game.WatchAd();
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu);
        // The double tap on "continue" must not have shown a second ad.
        Assert.Equal(1, game.Ads.interstitialDisplayedCount);
    }

    /// <summary>
    /// Sends 12 requests and lists the numbers of those let through. Each call moves the gate's
    /// count on, so a second call in the same game wouldn't start from zero.
    /// </summary>
    private static string Passing(TestGame game, int chapter, int level, AdBreak type) =>
        string.Join(' ', Enumerable.Range(1, 12).Where(_ => game.Ads.CanShowIntersAds(chapter, level, type)));
}
