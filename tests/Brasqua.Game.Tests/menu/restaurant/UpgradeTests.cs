/*
 * Takes kitchen upgrades through their whole course in the restaurant panel: order, delivery,
 * claim, parcel and the raised level, along with the ways to pay or shorten the wait. Most tests
 * open a tab through InTab, which sets a known purse, and then read the selected tile's Upgrade
 * through Chosen. Buttons are tapped as a player would, and at times their handlers are called
 * directly as well, to show that a repeated or late call changes nothing. The later tests look at
 * what the tabs draw: pictures, cooking times, crates and the art loaded for them.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class UpgradeTests
{
    private const int Toaster = 110;
    private const int Plates = 100;
    private const int Griddle = 140;
    private const int Toast = 1100;
    private const int Gold = 5000;
    private const int Rubies = 50;

    /// <summary>
    /// Runs the same course for a machine and an ingredient. The order takes the price once and
    /// leaves the level at 1; only the opened parcel raises it to 2, with the restart in between.
    /// </summary>
    [Theory]
    [InlineData("machine", Toaster, ZuvuvuzMessageType.OnUpgradeMachine)]
    [InlineData("ingredient", Toast, ZuvuvuzMessageType.OnUpgradeIngredient)]
    public void AnUpgradeIsPaidOnceAndDeliveredAcrossARestart(string kind, int id, ZuvuvuzMessageType announcement)
    {
        using var game = InTab(kind);
        game.Tap($"{kind} {id}");
        // Both are noted before the order, because Chosen reads the live upgrade, whose price and
        // experience belong to its current level.
        var (price, experience) = (Chosen(game).Price, game.Data.Experience + Chosen(game).Experience);

        // The second click of the two lands on the finish button, which has taken the place of the first.
        var pixel = game.SpotOn(game.Node("upgrade"))!.Value - new Vector2(100, 0);
        game.TapAt(pixel);
        game.TapAt(pixel);
        // Calls the handler without the button, which no longer shows; an upgrade under way must
        // not be ordered again.
        game.Find<UpgradeTab>().OnClickUpgrade();
        Assert.Equal((Gold - price, Rubies, 1), (game.Data.Gold, game.Data.Ruby, Chosen(game).Level));
        Assert.False(game.IsShown("claim"));

        // Ten minutes pass while the game is closed, enough for the delivery to arrive, so the map
        // has something to claim on return.
        game.Restart(later: TimeSpan.FromMinutes(10), crash: true).Play();
        game.JumpTo(SceneNames.MainMenu);
        game.AwaitMenu().OpenRestaurant();
        Assert.True(game.IsShown("can claim"));
        var heard = new List<object[]>();
        Listener.To(message => heard.Add(message.data), announcement);
        game.Tap($"{kind}s tab");
        // The spot is noted while the claim button is there, to be tapped again once the upgrade
        // button has replaced it.
        var claimAt = game.SpotOn(game.Node("claim"))!.Value;
        game.Tap("claim");
        game.RunUntil(() => game.CanTap("open"));
        game.Tap("open");

        // A late click on the claim lands on the upgrade that takes its place, and must not buy the next level.
        game.RunUntil(() => game.IsShown("upgrade"));
        var gold = game.Data.Gold;
        game.TapAt(claimAt);
        Assert.Equal((gold, 2), (game.Data.Gold, kind == "machine" ? game.Data.GetMachineLevel(id) : game.Data.GetIngredientLevel(id)));
        // Exactly one announcement may come, carrying the new level and the price that was paid.
        Assert.Equal([2, price], Assert.Single(heard));
        game.RunUntil(() => game.TryFind<ItemDeliveredPanelController>() is null);
        game.Run(seconds: Settling.Seconds);
        Assert.True(game.CanTap("upgrade"));
        Assert.False(game.IsShown("can claim"));
        // A second crash shows that the new level and the experience were saved, and that the
        // experience was added once.
        game.Restart(crash: true).Play();
        Assert.Equal((2, experience), (kind == "machine" ? game.Data.GetMachineLevel(id) : game.Data.GetIngredientLevel(id), game.Data.Experience));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AParcelRaisesWhatWasClaimedWhateverShowsWhenItLands(bool panelIsClosed)
    {
        using var game = InTab("machine");
        Order(game);
        game.Tap("finish");
        // Both handlers run again after the delivery was finished by tap. The single ruby missing
        // at the end shows that the second finish cost nothing.
        game.Find<UpgradeTab>().OnClickFinishBtn();
        game.Find<UpgradeTab>().OnClickClaim();

        // The back key closes nothing until the parcel is open, but it answers.
        int Refusals() => game.Audio.Effects.Count(sound => sound == "ui/tap_none");
        game.Back();
        Assert.Equal((true, 1), (game.Menu.detailPanel.IsOpen, Refusals()));
        game.RunUntil(() => game.CanTap("open"));
        game.Back();
        Assert.Equal((true, true, 2), (game.Menu.detailPanel.IsOpen, game.CanTap("open"), Refusals()));

        game.Tap("open");
        // While the parcel is still on its way the player either closes the panel or selects
        // another tile. The level must go to the toaster that was claimed, not to whatever is
        // selected on landing.
        if (panelIsClosed)
            game.Back();
        else
            game.Find<UpgradeTab>().Tiles[1].OnSelect();
        game.Run(3.6f);
        // The level rises only when the parcel lands: after 3.6 s it is still 1, and ten seconds
        // later it is 2.
        Assert.Equal(1, game.Data.GetMachineLevel(Toaster));
        game.Run(10);

        Assert.Equal(!panelIsClosed, game.Menu.detailPanel.IsOpen);
        Assert.Equal((2, 1, Rubies - 1), (game.Data.GetMachineLevel(Toaster), game.Data.GetMachineLevel(Plates), game.Data.Ruby));
    }

    /// <summary>
    /// The price is one ruby plus one for each full 120 s left: 119 s gives 0 + 1 = 1, 3599 s gives
    /// 29 + 1 = 30 and 3600 s gives 30 + 1 = 31. The last two rows would differ if the hours were
    /// left out.
    /// </summary>
    [Theory]
    [InlineData(119, 1)]
    [InlineData(3599, 30)]
    [InlineData(3600, 31)]
    public void FinishingCostsARubyForEveryTwoMinutesHoursIncluded(int seconds, int rubies)
    {
        using var game = TestGame.Loaded();
        // A copy is changed, so the delivery time set here does not leak into the game's own
        // table.
        var table = Json.Copy(game.Data.GetRestaurantById(RestaurantIds.First)!);
        table.machineDeliveredTime[1] = seconds;
        var toaster = new MachineUpgrade(table, table.Machine(Toaster));
        toaster.StartDelivery();

        Assert.Equal(rubies, toaster.FinishPrice);
    }

    [Fact]
    public void AVideoHalvesOneDeliveryOnceAndForGood()
    {
        using var game = InTab("machine", save => save.Reach(1, 16).Upgrade(1, 2));
        Order(game);
        var start = game.Data.GetMachineTimeStamp(Toaster);
        game.Tap("video");
        game.WatchAd();
        // The video moves the time stamp back by as much as it leaves remaining. If 100 s were
        // left, 50 remain and the stamp lies 50 s earlier. The two seconds allowed either way
        // cover the time that passes during the test.
        var halved = start - Chosen(game).Remaining;

        Assert.False(game.IsShown("video"));
        Assert.InRange(game.Data.GetMachineTimeStamp(Toaster), halved - 2, halved + 2);
        // The limit is one video for each delivery, so a second machine's order offers its own.
        game.Tap($"machine {Plates}");
        game.Tap("upgrade");
        Assert.True(game.IsShown("video"));
        game.Restart(crash: true).Play();
        Assert.InRange(game.Data.GetMachineTimeStamp(Toaster), halved - 2, halved + 2);
    }

    [Fact]
    public void OnlyOneSecondUpgradeIsFinishedForNothing()
    {
        using var game = InTab("machine", save => save.Upgrade(1, 2));
        Order(game);
        // The hand points the player to the free finish, so the toaster reaches level 3 with all
        // rubies kept. The next order, for the plates, offers only the paid finish.
        game.FollowHand();
        game.OpenParcel();
        Assert.Equal((3, Rubies), (game.Data.GetMachineLevel(Toaster), game.Data.Ruby));
        Assert.Contains("Fully upgraded!", game.VisibleTexts());
        Assert.False(game.IsShown("upgrade"));

        game.Tap($"machine {Plates}");
        game.Tap("upgrade");
        Assert.Equal((false, true), (game.IsShown("free finish"), game.IsShown("finish")));
    }

    /// <summary>
    /// Missing gold costs one ruby plus one for each full 40: 1 and 39 give 0 + 1 = 1, and 40 gives
    /// 1 + 1 = 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(39, 1)]
    [InlineData(40, 2)]
    public void RubiesMakeUpForMissingGoldOnce(int missing, int rubies)
    {
        using var game = InTab("machine", save => save.Reach(1, 16).Upgrade(1, 2));
        game.Data.Gold = Chosen(game).Price - missing;
        game.Tap("upgrade");
        // The panel is kept in a variable because it closes on the purchase, and its handler is
        // called once more afterwards.
        var topUp = game.Find<UpgradeWithRubyPanel>();
        game.DoubleTap("buy");
        topUp.OnClickUpgrade();

        // Gold ends at exactly 0, as the rubies cover only the missing part and the rest is paid
        // from the purse.
        Assert.Equal((0, Rubies - rubies, true), (game.Data.Gold, game.Data.Ruby, Chosen(game).IsUnderWay));
        Assert.Equal([UIType.SelectLevelPanel], UIController.instance.uiStack);
    }

    [Fact]
    public void WhatIsNotPaidForOrNotReachedIsNotUpgraded()
    {
        using var game = InTab("machine", save => (save.gold, save.ruby) = (1, 0));
        game.Tap($"machine {Griddle}");
        Assert.Contains("Continue playing to unlock this machine", game.VisibleTexts());
        game.Back();

        game.Tap("upgrade");
        game.Tap("buy");
        // Nothing was ordered, so a claim called directly must bring no parcel.
        game.Find<UpgradeTab>().OnClickClaim();

        Assert.Null(game.TryFind<ItemDeliveredPanelController>());
        Assert.Equal((1, 0, false), (game.Data.Gold, game.Data.Ruby, Chosen(game).IsUpgrading));
    }

    [Fact]
    public void TurningTheRubiesDownBringsAnOfferOfFreeGold()
    {
        using var game = InTab("machine", save => save.gold = 1);
        game.Tap("upgrade");
        game.Back();

        // Closing the ruby panel puts the free gold offer in its place; the restaurant panel stays
        // open with it.
        Assert.Equal([UIType.FreeCoinPanel, UIType.SelectLevelPanel], UIController.instance.uiStack);
    }

    [Fact]
    public void EveryRestaurantHasAnExtraJobAndAPictureOfAllItSells()
    {
        // Opened first, because a finished save starts on the last zone's map.
        using var game = TestGame.InRestaurant(16);
        // Reaching one restaurant beyond the last opens everything in all of them, so that each
        // tab can be checked.
        game.Save.Reach(RestaurantChain.Last + 1, 1);
        foreach (var restaurant in game.Data.restaurantDatas)
        {
            game.Data.currentChapter = restaurant.id;
            Assert.InRange(game.Data.ExtraJobData.GetExtraJobId(restaurant.id), 1, restaurant.LevelCount);
            foreach (var tab in (string[])["machines tab", "ingredients tab"])
            {
                // An open tab keeps the restaurant it was built for, so it is opened anew for each
                // one.
                game.Tap(tab);
                game.Run(1);
                Assert.All(game.Find<UpgradeTab>().Tiles, tile => Assert.NotEmpty(tile.Node.InChildren<Collage>().Single().Pieces));
            }
        }
    }

    [Fact]
    public void AMachineThatCooksAtItsOwnPaceShowsThatPace()
    {
        // The shaker pours as many cups as its level in the table's 5, 4.5 and 4 s, and its clock counts each cup.
        using var game = TestGame.InRestaurant(10, restaurant: 5);
        game.Tap("machines tab");
        game.Tap("machine 520");
        // At level 1 one cup takes 5 s. At level 2 two cups take 4.5 s, which is 2.25 s a cup and
        // is shown as 2.3s.
        Assert.Equal(["5s", "2.3s"], game.VisibleTexts().Where(text => text.EndsWith('s') && char.IsDigit(text[0])));
    }

    [Theory]
    [InlineData("machine")]
    [InlineData("ingredient")]
    public void AnOpenTabGoesOnTickingWhileAnotherRestaurantIsEntered(string kind)
    {
        // As an event's play button does, with the menu still on screen until the loading screen covers it.
        using var game = InTab(kind);
        // ToList takes the values now. A lazy query would be read after the change of restaurant
        // and compare the tiles with themselves.
        var shown = game.Find<UpgradeTab>().Tiles.Select(tile => (tile.Upgrade.Id, tile.Upgrade.IsUnlocked)).ToList();
        game.Data.currentChapter = 2;
        game.Run(seconds: 2);
        Assert.Equal(shown, game.Find<UpgradeTab>().Tiles.Select(tile => (tile.Upgrade.Id, tile.Upgrade.IsUnlocked)));
    }

    [Fact]
    public void PressingTheOpenTabLeavesOneOfIt()
    {
        using var game = InTab("machine");
        game.Tap("machines tab");
        Assert.Single(game.Menu.detailPanel.Node.InChildren<UpgradeTab>());
        game.Tap("levels tab");
        Assert.Empty(game.Menu.detailPanel.Node.InChildren<UpgradeTab>());
    }

    [Fact]
    public void ACrateWearsNoBadgeAndTheLessonWaitsForItToOpen()
    {
        using var game = TestGame.MenuLessons.Single(lesson => lesson.Name == "upgrade").Start(new());
        game.FollowHand();
        game.Step();
        Assert.Contains("menu/restaurant/crate", game.VisibleSprites());
        Assert.False(game.IsShown("upgrade badge") || game.VisibleTexts().Contains("Best"));

        game.AwaitHint();
        // The hint may come only when every unlocked tile is out of its crate, since the badge it
        // points at is hidden until then.
        Assert.True(game.Find<UpgradeTab>().Tiles.Where(tile => tile.Upgrade.IsUnlocked).All(tile => tile.IsOut));
        Assert.True(game.IsShown("upgrade badge") && game.VisibleTexts().Contains("Best"));
    }

    [Fact]
    public void ACrateThatIsHiddenWhileItOpensShowsWhatWasInItWhenItIsBack()
    {
        using var game = TestGame.InRestaurant(6);
        game.Tap("ingredients tab");
        var shelf = game.Find<UpgradeTab>().Node;
        Assert.Contains("menu/restaurant/crate", game.VisibleSprites());
        // Hiding the shelf interrupts the opening halfway. When it is back the contents must show
        // at once, not an unfinished crate.
        shelf.Active = false;
        game.Run(1);
        shelf.Active = true;
        game.Step();

        // Subset takes the larger set first: the four pictures must be among the visible sprites,
        // and others may be there too.
        Assert.Subset(game.VisibleSprites().ToHashSet(),
            new HashSet<string> { "kitchens/01/toast_1", "kitchens/01/jam_jar_1", "kitchens/01/coffee_1", "kitchens/01/egg_1" });
    }

    [Fact]
    public void TheShelvesThatGreetALossShowArtMadeBehindTheLoadingScreen()
    {
        // The level lets go of its kitchen's art on the way out; what the menu did not ask for is made only when drawn.
        var loader = new AnnouncedArt();
        using var game = TestGame.InLevel(1, 5, options: new() { Textures = loader });
        // Each round takes up one offer to go on; after the third the level ends in a loss, which
        // leads to the upgrade shelves.
        for (var i = 0; i < 3; i++)
        {
            game.AwaitOffer();
            game.Tap("use");
        }

        Assert.False(game.AwaitVerdict());
        game.Run(1.5f);
        game.Tap("upgrade");
        game.AwaitScene(SceneNames.MainMenu);
        // Copied before the tab appears, because each later request to the loader replaces Last.
        var announced = loader.Last.Select(sprite => sprite.ToString()).ToHashSet();
        game.RunUntil(() => game.TryFind<UpgradeTab>() != null);
        game.Run(1);
        var shown = game.VisibleSprites();
        game.Tap("ingredients tab");
        game.Run(1);
        shown.AddRange(game.VisibleSprites());

        var kitchen = shown.Where(name => name.StartsWith("kitchens/", StringComparison.Ordinal)).Distinct().ToList();
        Assert.Contains("kitchens/01/toast_1", kitchen);
        Assert.Contains("kitchens/01/toaster_1", kitchen);
        // Every kitchen picture seen on either tab must have been requested with the menu; one
        // left over here would have to be made while it is being drawn.
        Assert.Empty(kitchen.Except(announced));
    }

    /// <summary>
    /// Opens a tab with level 6 next and a fixed purse. The preparation runs after the purse is
    /// set, so a test can replace the gold or rubies. The toaster is selected for machines, while
    /// for ingredients the choice is left to the test.
    /// </summary>
    private static TestGame InTab(string kind, Action<GameData>? prepare = null)
    {
        var game = TestGame.InRestaurant(6, new()
        {
            Save = save =>
            {
                (save.gold, save.ruby) = (Gold, Rubies);
                prepare?.Invoke(save);
            },
        });
        game.Tap($"{kind}s tab");
        if (kind == "machine")
            game.Tap($"machine {Toaster}");
        return game;
    }

    /// <summary>
    /// Looks the tab up on each call, so it still works after the panel was rebuilt or another tile
    /// was selected.
    /// </summary>
    private static Upgrade Chosen(TestGame game) => game.Find<UpgradeTab>().CurrentTile.Upgrade;

    private static void Order(TestGame game)
    {
        game.Tap("upgrade");
        // The wait sets the next tap apart from this one, so that it is not taken for the second
        // click of a double.
        game.Run(0.6f);
    }

    /// <summary>
    /// Stands in for the texture loader and remembers the latest set of sprites asked for. Its
    /// lease reports full progress from the start, so a loading screen has no art to wait for.
    /// </summary>
    private sealed class AnnouncedArt : ITextureLoader
    {
        public IReadOnlyCollection<Sprite> Last { get; private set; } = [];

        public ITextureLease Acquire(IReadOnlyCollection<Sprite> sprites)
        {
            Last = sprites;
            return new Ready();
        }

        private sealed class Ready : ITextureLease
        {
            public float Progress => 1;

            public void Dispose() { }
        }
    }
}
