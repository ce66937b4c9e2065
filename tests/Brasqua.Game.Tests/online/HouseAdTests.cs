/*
 * Tests the in-house ads, from the request for a campaign through the cached files to showing,
 * tapping and reporting. Apart from the first test, which uses the local backend, a ScriptedServer
 * plays the ad service: Campaign writes the JSON, Start serves it to a spawned
 * AdInhouseController, and the test then drives the game. Assertions look at the cache folder, the
 * links opened and the requests the server received. Provider stands beside the controller as a
 * rival source of ads for the test of OrvexAdManager.
 */
using Brasqua.Game.Online;
using Brasqua.Game.Platform;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;
using System.Text.Json;

namespace Brasqua.Game.Tests;

public sealed class HouseAdTests : IDisposable
{
    private const string Load = "/api/ads/load";
    private const string Interact = "/api/ads/interact";

    /// <summary>
    /// xUnit creates the class anew for each test case, so scripted answers and recorded requests
    /// don't leak from one case into the next.
    /// </summary>
    private readonly ScriptedServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheMenusIconIsDownloadedShownAndReportedToTheLocalBackend()
    {
        using var game = TestGame.InMenu(1, 9, new() { Backend = true });
        // The icon is absent after 9 seconds and can be tapped after 11, so its delay has to end
        // between the two.
        game.Run(seconds: 9);
        Assert.False(game.IsShown("house ad"));

        game.Run(seconds: 2);
        game.Tap("house ad");
        game.AwaitReplies();

        Assert.Equal(TestOptions.ShippedContent.ReadBytes("creatives/icon.webp"), Files.Read("adinhouse/icon.webp", int.MaxValue));
        Assert.EndsWith("/creatives/tour.html", Assert.Single(game.Links.Opened).ToString());
        Assert.Equal(
            ["ad world-tour 1 click 1", "ad world-tour 1 show 1"],
            BackendDatabase.Column(game.DataFolder, "SELECT kind || ' ' || count FROM event_counts WHERE kind LIKE 'ad %' ORDER BY kind"));
    }

    [Fact]
    public void AVideoPaysOnceAfterFifteenSecondsAndOnlyThenCloses()
    {
        using var game = Start(Campaign((7, "film", "https://example.com/game")));
        var heard = new List<string>();
        var ads = AdInhouseController.Instance!;
        // With the time scale at zero the game stands still, yet the video's countdown must go on,
        // or the reward would never come.
        Time.Scale = 0;

        ads.ShowVideoAds(() => heard.Add("earned"), () => heard.Add("closed"));
        Assert.False(ads.IsVideoRewardAdsReady());
        // Half a second of the fifteen is left, which the countdown shows rounded up as 1. Going
        // back at this point must neither close the video nor call either callback.
        game.Run(seconds: 14.5f);
        game.Back();
        Assert.Contains("1", game.VisibleTexts());
        Assert.False(game.CanTap("close"));
        Assert.Empty(heard);

        game.Tap("install");
        // Two taps ask for the close twice, but the list below must hold each callback once, with
        // the reward ahead of the closing.
        game.DoubleTap("close");
        game.Run(seconds: 1);

        Assert.Equal(["earned", "closed"], heard);
        Assert.Equal("https://example.com/game", Assert.Single(game.Links.Opened).ToString());
        Assert.Equal(["""{"campId":"c1","act":1,"type":7}""", """{"campId":"c1","act":2,"type":7}"""], server.To(Interact).Select(r => r.Body));
        // The address of a creative comes from the campaign, so the login token must not travel
        // with its download.
        Assert.False(server.To("/files/").Single().Headers.ContainsKey("Authorization"));
    }

    /// <summary>
    /// On Unix .NET reads a rooted path such as the last one as an absolute file URI, so checking
    /// that a link is absolute would not be enough to turn it down.
    /// </summary>
    [Theory]
    [InlineData("file:///bin/sh")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("/usr/bin/xterm")]
    public void AHostileCampaignOpensNothingAndWritesOnlyToTheCache(string link)
    {
        // These names would leave the cache folder through either kind of slash, a rooted path or
        // a drive letter, or name no file at all. The two plain names after them show that the
        // rest of the campaign is still used, even for the unknown type 99.
        string[] escapes = ["../data.dat", "..\\data.dat", "/tmp/x", "C:x", "..", ".", ""];
        using var game = Start(Campaign([.. escapes.Select(name => (7, name, link)), (5, "corrupt.png", link), (99, "odd", link)]));

        Assert.False(AdInhouseController.Instance!.IsVideoRewardAdsReady());
        AdInhouseController.Instance.ShowInterstitial(null);
        game.Tap("creative");
        game.Draw();

        Assert.Empty(game.Links.Opened);
        Assert.Equal(["adinhouse/corrupt.png", "adinhouse/odd"], Files.Store.List("adinhouse"));
        // Nine items were offered and two addresses fetched, so the bad names are dropped before
        // any download and not just before the write.
        Assert.Equal(2, server.To("/files/").Select(request => request.Target).Distinct().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACreativeLargerThanAnyOfItsKindIsNeitherFetchedWholeNorKept(bool hidesLength)
    {
        // When the length is stated the client can refuse at once. When it is hidden the client
        // has to count while it reads, and both ways must end the same.
        server.HidesLength = hidesLength;
        // Campaign numbers its addresses from zero, so /files/1 belongs to the second item,
        // "huge". Its body is one byte over the limit.
        server.Answer("/files/1", new string('x', OrvexAdsData.MostBytes + 1));
        using var game = Start(Campaign((1, "small", ""), (5, "huge", "")));

        Assert.Equal(["adinhouse/small"], Files.Store.List("adinhouse"));
        Assert.False(AdInhouseController.Instance!.IsInterstitialAdsReady());
        Assert.Contains(game.Log.Problems, problem => problem.Contains("is refused"));
    }

    /// <summary>
    /// Two files are cached. A limit of 2 is reached and empties the cache, while a limit of 3
    /// leaves both, so equality already counts as full.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 2)]
    public void AFullCacheIsEmptiedAtConfiguration(int limit, int left)
    {
        using var game = Start(Campaign((1, "a", ""), (5, "b", "")));
        // Forget drops the requests recorded during Start, so that the last assertion sees just
        // what the new configuration caused.
        server.Answer("/api/ads/config", $$"""{"fileLimitCount":{{limit}},"enableFirstRequestAds":false}""").Forget();

        AdInhouseController.Instance!.GetConfig();
        game.AwaitReplies();

        Assert.Equal(left, Files.Store.List("adinhouse").Count);
        Assert.Equal(left > 0, AdInhouseController.Instance.IsInterstitialAdsReady());
        Assert.Empty(server.To(Load));
    }

    [Fact]
    public void AControllerThatHasGoneIgnoresLateRepliesAndLogins()
    {
        using var game = Start("{}");
        server.Answer(Load, Campaign((1, "late", ""))).Forget();
        var ads = AdInhouseController.Instance!;
        var icon = game.Show(new OrvexAdsIcon());

        ads.Node.Destroy();
        // The step lets the destruction take effect before the late calls arrive.
        game.Step();
        ads.LoadIconAd();
        OrvexCore.Instance.Login();
        game.Run(seconds: 11);

        Assert.Empty(server.To("/files/").Concat(server.To("/api/ads/config")));
        Assert.False(icon.Active);
    }

    /// <summary>
    /// The answer "0" puts the game's own ad first, and any other text here, even nonsense, puts
    /// the other provider first. Whichever is first, the second is tried when the first isn't
    /// ready.
    /// </summary>
    [Theory]
    [InlineData("0", true, true, "own")]
    [InlineData("0", false, true, "other")]
    [InlineData("0", false, false, null)]
    [InlineData("1", true, true, "other")]
    [InlineData("nonsense", true, true, "other")]
    [InlineData("1", true, false, "own")]
    public void TheServiceDecidesWhoseAdIsTriedFirst(string source, bool ownReady, bool otherReady, string? shown)
    {
        using var game = Start(ownReady ? Campaign((5, "poster", "")) : "{}");
        server.Answer("/api/ads/getAdSource?type=5", source);
        var other = new Provider(otherReady);
        var manager = new OrvexAdManager(AdInhouseController.Instance!);
        game.Spawn(manager.Node.With(other));
        var completed = 0;

        manager.ShowInterstitial(() => completed++, null);
        game.AwaitReplies();

        Assert.Equal(shown, other.HasShown ? "other" : game.IsShown("creative") ? "own" : null);
        // Provider never calls back, so the count shows that the manager itself reports
        // completion, once if an ad was shown and not at all otherwise.
        Assert.Equal(shown is null ? 0 : 1, completed);
    }

    /// <summary>
    /// The address uses the item's position while the cache uses its name, so a test can pair any
    /// name with a harmless address.
    /// </summary>
    private string Campaign(params (int Type, string Name, string Link)[] items) => JsonSerializer.Serialize(new
    {
        id = "c1",
        ads = items.Select((item, i) => new { type = item.Type, url = $"{server.Address}/files/{i}", name = item.Name, installLink = item.Link }),
    });

    /// <summary>A game whose controller has been given this campaign for its first request.</summary>
    private TestGame Start(string campaign)
    {
        // The plain path answers with an empty object, so the campaign arrives through the request
        // for type 1 and isn't handed out for other types.
        var game = server.Answer(Load, "{}").Answer($"{Load}?type=1", campaign).StartGame();
        game.Spawn(new AdInhouseController());
        game.AwaitReplies();
        game.Run(seconds: 0.2f);
        return game;
    }

    /// <summary>
    /// Records that it was asked to show and ignores the callbacks, leaving the test to see what
    /// the manager does by itself.
    /// </summary>
    private sealed class Provider(bool isReady) : Component, IAdsInterface
    {
        public bool HasShown { get; private set; }

        public bool IsVideoRewardAdsReady() => isReady;

        public bool IsInterstitialAdsReady() => isReady;

        public void LoadRewardedVideo() { }

        public void LoadInterstitial() { }

        public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) => HasShown = true;

        public void ShowInterstitial(Action? onAdClosed) => HasShown = true;
    }
}
