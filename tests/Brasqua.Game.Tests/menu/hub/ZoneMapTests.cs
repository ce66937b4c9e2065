/*
 * Drives the zone map of the main menu through a running TestGame: which restaurants are open, how
 * the player travels between zones, how a kitchen is downloaded and how a finished restaurant pays
 * out. Chain builds a content folder from level counts, and WithKeys launches the menu on it with
 * a chosen number of keys, a zone and a download service that the test itself completes. Tests
 * then tap named objects, let game time run, and check visible texts and sprites, live data or the
 * save on disk. Expected key numbers follow from running sums of LevelCounts.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Tests;

public sealed class ZoneMapTests
{
    /// <summary>
    /// Entry i holds the levels of restaurant i + 1. A restaurant needs as many keys as there are
    /// levels before it: restaurant 2 needs 15, restaurant 3 needs 15 + 30 = 45, restaurant 7 needs
    /// 205, and all 22 together give 745. Changing a count shifts the key numbers in the tests
    /// below.
    /// </summary>
    private static readonly int[] LevelCounts =
        [15, 30, 40, 40, 40, 40, 30, 30, 30, 30, 30, 30, 30, 40, 30, 30, 30, 40, 40, 40, 40, 40];

    /// <summary>
    /// Static fields are initialised in textual order, so LevelCounts has to stay above this field
    /// and the next.
    /// </summary>
    private static readonly ContentFolder Campaign = Chain(LevelCounts);

    /// <summary>A 23rd restaurant that a designer has added: its table, its levels, its plot on the last map, its houses.</summary>
    private static readonly ContentFolder Longer = Chain([.. LevelCounts, 12], AddToLastMap(23));

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so requests from one case do not
    /// reach another.
    /// </summary>
    private readonly SlowDownloads downloads = new();

    [Fact]
    public void AClosedRestaurantTellsItsKeysOnceForADoubleTap()
    {
        using var game = WithKeys(8);

        game.DoubleTap("restaurant 2");
        game.Run(seconds: 1);

        // A second tap must not stack another panel. The 15 is what restaurant 2 requires, the
        // level count of restaurant 1.
        Assert.Single(World.FindAll<RestaurantUnlockPanel>());
        Assert.Contains("You have 8/15 keys.", game.VisibleTexts());
        game.Back();
        game.Run(seconds: 0.5f);
        Assert.Null(game.TryFind<RestaurantUnlockPanel>());
    }

    [Fact]
    public void ARestaurantWithoutATableIsShutteredAndComingSoon()
    {
        using var game = TestGame.InMenu(options: new() { Content = SmallTables.Content }).AwaitMenu();

        game.Tap("restaurant 5");
        game.Run(seconds: 1);

        Assert.Contains("maps/zone1/building_5_locked", game.VisibleSprites());
        Assert.Contains("Coming soon", game.VisibleTexts());
    }

    /// <summary>
    /// In the second row 265 keys would be enough for restaurant 9 (235 + 30), but the key box
    /// stands at 8, so 8 is opened. In the third the box is at 23, past the end of a chain of 22,
    /// and the last restaurant is opened.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 1)]
    [InlineData(265, 8, 8)]
    [InlineData(745, 23, 22)]
    public void TheLatestRestaurantIsTheLastThatTheKeyBoxesHaveOpened(int keys, int keyBoxChapter, int opened)
    {
        using var game = WithKeys(keys);
        game.Data.KeyBoxChapter = keyBoxChapter;
        // Completes downloads still pending from the launch, before the menu is asked to open a
        // restaurant.
        downloads.Requests.ForEach(finish => finish(true));

        game.Menu.OpenLastestRestaurant();

        Assert.Equal(opened, game.Data.currentChapter);
    }

    /// <summary>
    /// Zones count from 0 here. The step from 124 to 125 keys is the boundary for leaving zone 0,
    /// well below the 205 that restaurant 7, the first of the next zone, requires. A null
    /// destination means the panel with "find" appears instead of a journey.
    /// </summary>
    [Theory]
    [InlineData(124, 0, null)]
    [InlineData(125, 0, 1)]
    [InlineData(204, 1, null)]
    [InlineData(325, 1, 2)]
    public void TheSignpostTravelsOrTellsWhatIsMissing(int keys, int zone, int? destination)
    {
        using var game = WithKeys(keys, zone);

        game.Tap("next zone");

        Assert.Equal(destination is null, game.IsShown("find"));
        if (destination is null)
            return;
        game.Tap("go");
        game.AwaitScene(SceneNames.MainMenu);
        // Sprite folders count zones from 1, so destination 1 shows maps/zone2.
        Assert.Contains($"maps/zone{destination + 1}/backdrop", game.VisibleSprites());
    }

    [Fact]
    public void AZoneIsChosenFromItsPostcardIntroducedOnceAndKeptAcrossARestart()
    {
        using var game = WithKeys(260);
        Assert.False(game.IsShown("next zone"));
        game.Tap("zones");
        game.Tap("zone 2");
        // Object names count zones from 0 but this progress belongs to zone 1: 260 keys less the
        // 205 before it leaves 55 of its 120.
        Assert.Contains("55/120", game.VisibleTexts());

        game.Tap("zone 1");
        game.AwaitScene(SceneNames.MainMenu);
        game.RunUntil(() => game.IsShown("zone intro"), seconds: 1);
        game.Data.SaveData(false);
        game.Restart().Play().AwaitMenu();

        Assert.False(game.IsShown("zone intro"));
        Assert.True(game.IsShown("restaurant 7"));
    }

    [Fact]
    public void ARestaurantOfTheLastZoneIsDownloadedFromItsPanel()
    {
        // Restaurant 19 needs 585 keys, so with 500 it is still closed and a tap brings up its
        // panel.
        using var game = WithKeys(500, zone: 4);
        game.DoubleTap("restaurant 19");
        game.IsOnline = false;
        game.Tap("download");
        Assert.Contains(Texts.Get("res_no_connection"), game.VisibleTexts());
        Assert.Single(World.FindAll<RestaurantUnlockPanel>());

        game.IsOnline = true;
        game.Tap("download");
        game.Run(seconds: 6);
        Assert.False(game.IsShown("find"));
        // Assert.Single returns the one pending callback, which is called at once with true to
        // finish the download. It also shows that the offline tap left no request behind.
        Assert.Single(downloads.Requests)(true);
        game.Run(seconds: 1.5f);

        Assert.Equal((true, false), (game.IsShown("find"), game.IsShown("download")));
    }

    [Theory]
    [InlineData(1, 0, 10, 15, 0)]
    [InlineData(10, 1, 15, 0, 2)]
    [InlineData(11, 2, 20, 45, 2)]
    public void AFinishedRestaurantPaysOnceAndOpensTheNext(int chapter, int zone, int rubies, int minutes, int nextZone)
    {
        // The sum gives exactly the keys that open the following restaurant: 15 for chapter 1, 325
        // for chapter 10, 355 for chapter 11.
        using var game = WithKeys(LevelCounts[..chapter].Sum(), zone);
        game.Data.currentChapter = chapter;
        game.Menu.UnlockResAndCollectReward();
        game.RunUntil(() => game.CanTap("surprise box"));

        // The double tap checks that the reward is paid once.
        game.DoubleTap("surprise box");
        // When the next restaurant lies in the same zone, the test has to tap "claim". Chapter 10
        // leads from zone 1 to zone 2 and goes on without that tap.
        if (nextZone == zone)
        {
            game.Run(seconds: 2);
            game.Tap("claim");
        }

        game.Run(seconds: 6);
        Assert.Equal((rubies, minutes * 60), (game.OnDisk.ruby, game.OnDisk.unlimitedEnergyTime));
        Assert.True(game.OnDisk.HasRestaurantRewarded(chapter));
        Assert.Contains($"maps/zone{nextZone + 1}/building_{chapter + 1}", game.VisibleSprites());
    }

    /// <summary>
    /// The delays move the crash to different moments of the reward sequence.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    [InlineData(1.5f)]
    public void ARestaurantIsRecordedAsFinishedOnlyWithItsReward(float seconds)
    {
        using var game = WithKeys(LevelCounts[0]);
        game.Data.currentChapter = 1;
        game.Menu.UnlockResAndCollectReward();
        game.Run(seconds);

        game.Restart(crash: true);

        var saved = game.OnDisk;
        // Either outcome is accepted, but not a mixture: rewarded with 10 rubies and 900 seconds
        // of energy, or not rewarded with neither.
        Assert.Equal(saved.HasRestaurantRewarded(1) ? (10, 15 * 60) : (0, 0), (saved.ruby, saved.unlimitedEnergyTime));
    }

    [Fact]
    public void ARestaurantAddedToTheContentAloneFollowsTheLastOne()
    {
        using var game = WithKeys(LevelCounts.Sum(), zone: 4, Longer);
        game.Data.currentChapter = 22;
        game.Menu.UnlockResAndCollectReward();
        game.RunUntil(() => game.CanTap("surprise box"));
        game.DoubleTap("surprise box");
        game.Run(seconds: 2);
        game.Tap("claim");
        game.Run(seconds: 1);

        Assert.True(game.IsShown("unlock effect"));
        Assert.Equal((23, "zone5res5"), (game.Data.GetLastestChapter(), AddressableController.instance.getBundleTag(23)));
        Assert.Contains("maps/zone5/building_23", game.VisibleSprites());
    }

    [Fact]
    public void TheShippedMapsOpenTheirZonesAndFetchTheirKitchensAsTheyAlwaysDid()
    {
        // Uses the default content rather than Campaign, so these numbers guard the shipped maps
        // and tables.
        using var game = TestGame.InMenu();

        Assert.Equal([0, 205, 325, 455, 585], Zones.unlockKeyInZone);
        Assert.Equal([205, 120, 130, 130, 160], Zones.totalKeyInZone);
        Assert.Equal(["none", "zone5res1", "zone5res4", "none"], new[] { 18, 19, 22, 51 }.Select(AddressableController.instance.getBundleTag));
        Assert.Equal([1, 2, 3, 4, null], new[] { 6, 10, 14, 18, 22 }.Select(RestaurantChain.NextZone));
    }

    /// <summary>
    /// Gives restaurant i + 1 the sum of the counts before it as its key requirement and its own
    /// count as its levels. The optional edit receives the content's root folder for changes beyond
    /// the tables.
    /// </summary>
    private static ContentFolder Chain(int[] levelCounts, Action<string>? edit = null) =>
        SmallTables.With(levelCounts.Select((levels, i) =>
        {
            var table = SmallTables.Restaurant(i + 1);
            (table.keyRequired, table.levelProgressLock) = (levelCounts[..i].Sum(), [levels]);
            return table;
        }), edit);

    /// <summary>Puts the restaurant on the last map beside the last one, in houses copied from that one's.</summary>
    private static Action<string> AddToLastMap(int id) => root =>
    {
        var map = Path.Combine(root, RestaurantChain.Path);
        var last = id - 1;
        // Replace matches this text exactly, spacing and coordinates included. If the last
        // restaurant moves on the map, this string must move with it, or the new one is not added.
        File.WriteAllText(map, File.ReadAllText(map).Replace(
            $"{{ \"id\": {last}, \"at\": [1500, 875] }}",
            $"{{ \"id\": {last}, \"at\": [1500, 875] }}, {{ \"id\": {id}, \"at\": [1750, 700] }}"));
        var sheet = Path.Combine(root, "art/maps/zone5.svg");
        var svg = File.ReadAllText(sheet);
        foreach (var name in (string[])[$"building_{last}", $"building_{last}_locked"])
        {
            // Searched again for each name, because the previous insertion has shifted the
            // positions behind it.
            var start = svg.IndexOf($"<g id=\"{name}\"", StringComparison.Ordinal);
            var end = EndOfGroup(svg, start);
            svg = svg.Insert(end, svg[start..end].Replace($"id=\"{name}\"", $"id=\"{name.Replace($"{last}", $"{id}")}\""));
        }

        File.WriteAllText(sheet, svg);
    };

    /// <summary>
    /// Returns the position just after the closing tag that matches the group opening at start,
    /// counting nested groups. For &lt;g id="a"&gt;&lt;g&gt;&lt;/g&gt;&lt;/g&gt; the depth runs 1,
    /// 2, 1, 0 and the second closing tag ends it. The start must be on an opening tag and the
    /// group balanced.
    /// </summary>
    private static int EndOfGroup(string svg, int start)
    {
        var depth = 0;
        for (var at = start; ; at++)
        {
            // The character after "<g" must be a space or ">", so other elements whose names begin
            // with g are not counted.
            if (string.CompareOrdinal(svg, at, "<g", 0, 2) == 0 && svg[at + 2] is ' ' or '>')
                depth++;
            else if (string.CompareOrdinal(svg, at, "</g>", 0, 4) == 0 && --depth == 0)
                return at + 4;
        }
    }

    private TestGame WithKeys(int keys, int zone = 0, ContentFolder? content = null)
    {
        var game = TestGame.InMenu(1, 1, new()
        {
            Content = content ?? Campaign,
            BeforeLaunch = services =>
            {
                services.Add<IContentDownloads>(downloads);
                // A zone already stored wins over the parameter, which serves as the starting
                // value.
                Prefs.SetInt(MainMenuController.ZONE_INDEX, Prefs.GetInt(MainMenuController.ZONE_INDEX, zone));
            },
            Save = save =>
            {
                // Completes the first levels in order with full stars, and every completed level
                // counts as a key.
                save.levelStates.Take(keys).ToList().ForEach(state => state.level = LevelData.MaxStars);
                save.keyBoxChapter = DataController.instance.GetLastestChapter();
                // As on a later visit, which no offer greets.
                SceneController.instance.IsMenuLoaded = true;
            },
        });
        game.Run(seconds: 2.5f);
        return game;
    }
}
