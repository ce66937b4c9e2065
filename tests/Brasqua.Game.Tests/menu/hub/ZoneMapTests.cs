namespace Brasqua.Game.Tests;

public sealed class ZoneMapTests
{
    private static readonly int[] LevelCounts =
        [15, 30, 40, 40, 40, 40, 30, 30, 30, 30, 30, 30, 30, 40, 30, 30, 30, 40, 40, 40, 40, 40];

    private static readonly ContentFolder Campaign = SmallTables.With(LevelCounts.Select((levels, i) =>
    {
        var table = SmallTables.Restaurant(i + 1);
        (table.keyRequired, table.levelProgressLock) = (LevelCounts[..i].Sum(), [levels]);
        return table;
    }));

    private readonly SlowDownloads downloads = new();

    [Fact]
    public void A_closed_restaurant_tells_its_keys_once_for_a_double_tap()
    {
        using var game = WithKeys(8);

        game.DoubleTap("restaurant 2");
        game.Run(seconds: 1);

        Assert.Single(World.FindAll<RestaurantUnlockPanel>());
        Assert.Contains("You have 8/15 keys.", game.VisibleTexts());
        game.Back();
        game.Run(seconds: 0.5f);
        Assert.Null(game.TryFind<RestaurantUnlockPanel>());
    }

    [Fact]
    public void A_restaurant_without_a_table_is_shuttered_and_coming_soon()
    {
        using var game = TestGame.InMenu(options: new() { Content = SmallTables.Content }).AwaitMenu();

        game.Tap("restaurant 5");
        game.Run(seconds: 1);

        Assert.Contains("maps/zone1/building_5_locked", game.VisibleSprites());
        Assert.Contains("Coming soon", game.VisibleTexts());
    }

    [Theory]
    [InlineData(8, 1, 1)]
    [InlineData(265, 8, 8)]
    [InlineData(745, 23, 22)]
    public void The_latest_restaurant_is_the_last_that_the_key_boxes_have_opened(int keys, int keyBoxChapter, int opened)
    {
        using var game = WithKeys(keys);
        game.Data.KeyBoxChapter = keyBoxChapter;
        downloads.Requests.ForEach(finish => finish(true));

        game.Menu.OpenLastestRestaurant();

        Assert.Equal(opened, game.Data.currentChapter);
    }

    [Theory]
    [InlineData(124, 0, null)]
    [InlineData(125, 0, 1)]
    [InlineData(204, 1, null)]
    [InlineData(325, 1, 2)]
    public void The_signpost_travels_or_tells_what_is_missing(int keys, int zone, int? destination)
    {
        using var game = WithKeys(keys, zone);

        game.Tap("next zone");

        Assert.Equal(destination is null, game.IsShown("find"));
        if (destination is null)
            return;
        game.Tap("go");
        game.AwaitScene(SceneNames.MainMenu);
        Assert.Contains($"maps/zone{destination + 1}/backdrop", game.VisibleSprites());
    }

    [Fact]
    public void A_zone_is_chosen_from_its_postcard_introduced_once_and_kept_across_a_restart()
    {
        using var game = WithKeys(260);
        Assert.False(game.IsShown("next zone"));
        game.Tap("zones");
        game.Tap("zone 2");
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
    public void A_restaurant_of_the_last_zone_is_downloaded_from_its_panel()
    {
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
        Assert.Single(downloads.Requests)(true);
        game.Run(seconds: 1.5f);

        Assert.Equal((true, false), (game.IsShown("find"), game.IsShown("download")));
    }

    [Theory]
    [InlineData(1, 0, 10, 15, 0)]
    [InlineData(10, 1, 15, 0, 2)]
    [InlineData(11, 2, 20, 45, 2)]
    public void A_finished_restaurant_pays_once_and_opens_the_next(int chapter, int zone, int rubies, int minutes, int nextZone)
    {
        using var game = WithKeys(LevelCounts[..chapter].Sum(), zone);
        game.Data.currentChapter = chapter;
        game.Menu.UnlockResAndCollectReward();
        game.RunUntil(() => game.CanTap("surprise box"));

        game.DoubleTap("surprise box");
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

    private TestGame WithKeys(int keys, int zone = 0)
    {
        var game = TestGame.InMenu(1, 1, new()
        {
            Content = Campaign,
            BeforeLaunch = services =>
            {
                services.Add<IContentDownloads>(downloads);
                Prefs.SetInt(MainMenuController.ZONE_INDEX, Prefs.GetInt(MainMenuController.ZONE_INDEX, zone));
            },
            Save = save =>
            {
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
