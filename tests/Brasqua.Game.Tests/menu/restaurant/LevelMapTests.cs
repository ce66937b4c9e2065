/*
 * Plays the restaurant panel's level map in a simulated game: which levels open, how the key box
 * fills and pays, where the event marks and tabs are drawn, and how the shelves scroll. Most tests
 * start a game with a given next level, tap nodes by name and compare captions, save data or the
 * selected level. The tests about quits, crashes and power cuts restart that same game and look at
 * what the disk kept, since a reward may be neither lost nor paid twice. BoxCount and Selected
 * read the two values that most of the outcomes rest on.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Level;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class LevelMapTests
{
    /// <summary>
    /// With level 3 next, the two levels behind it have given two keys, hence 2/5. A tap on level 4
    /// must leave the selection at 3, while level 1, already passed, can be chosen again.
    /// </summary>
    [Fact]
    public void OnlyLevelsUpToTheNextAreOpenAndTheBoxLeadsBackToIt()
    {
        using var game = TestGame.InRestaurant(3);
        // Level 6 lies behind the first box, so it stays off the map until that box has been
        // opened.
        Assert.False(game.IsShown("level 6"));
        game.Tap("level 4");
        Assert.Equal(3, Selected(game));
        game.Tap("level 1");
        Assert.Equal(1, Selected(game));

        game.Tap("key box");
        Assert.Equal("2/5", BoxCount(game));
        game.Tap("continue");
        Assert.Equal(3, Selected(game));
    }

    // The mark on the level that counts for Master Chef is read from across the desk, and stays on its own cake.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1920, 1080)]
    public void TheMasterChefMarkIsReadableAndKeepsToItsLevel(int width, int height)
    {
        using var game = TestGame.InRestaurant(2, new() { WindowSize = new(width, height) });
        // A controller that already exists is reused, because the panel reads the event through
        // the shared instance.
        var hub = EventSystemController.instance ?? game.Spawn(new EventSystemController().Node).Get<EventSystemController>();
        hub.IsInMCEvent = true;
        game.Data.EventSystemData = new() { MCPoint = 3 };
        // The panel was built before the event was switched on, so it is closed and opened again
        // to take in the new state.
        game.Back();
        game.Run(0.5f);
        game.OpenRestaurant();

        var mark = game.Node("master chef mark");
        var level = game.Node("level 2");
        var caption = mark.InChildren<Meter>().Single().Caption;
        var root = mark;
        // Climbs to the nearest ancestor that has a canvas, so that the box measured below is in
        // canvas units with every scale in between applied.
        while (root.TryGet<Canvas>() == null)
            root = root.Parent!;

        // The caption's height in the canvas over its own height is the scale it is drawn at. A
        // style size of 20 drawn at half scale with 1.5 pixels to a unit gives 15 pixels, which
        // passes the limit of 11.
        var pixels = caption.Style.Size * caption.Node.BoxIn(root).Height / caption.Node.Box.Height * game.World.View.PixelsPerCanvasUnit;
        Assert.True(pixels >= 11, $"the mark's {caption.Text} is {pixels:0.0} px high");
        // A box equals its intersection with the level's box only when it lies wholly inside it,
        // so a mark that sticks out on any side fails.
        Assert.All(mark.InChildren<Image>().Select(image => image.Node.BoxIn(level)), box =>
            Assert.True(box.Intersect(level.Box) == box, $"the mark's {box} leaves its level's place {level.Box}"));
    }

    // Down the card's side the tabs take the width that a window as tall as 4:3 lacks: there they go along its top and
    // the events' progress along its foot, so that the panel grows into the height; each answers where it is drawn.
    [Theory]
    [InlineData(1280, 720, false, 1)]
    [InlineData(1680, 720, false, 1)]
    [InlineData(960, 720, true, 1.1f)]
    [InlineData(1280, 1024, true, 1.1f)]
    public void InATallWindowTheTabsGoAlongTheTopAndThePanelGrows(int width, int height, bool above, float growth)
    {
        using var game = TestGame.InRestaurant(3, new() { WindowSize = new(width, height) });
        var hub = EventSystemController.instance ?? game.Spawn(new EventSystemController().Node).Get<EventSystemController>();
        hub.IsInWCEvent = true;
        game.Data.EventSystemData = new() { WCPoint = 120, WCThreshold = 1 };
        game.Back();
        game.Run(0.5f);
        game.OpenRestaurant();

        var card = game.Node("tabs form").Parent!;
        var drawn = Drawn(card);
        // Drawn width over the card's own width in pixels is how far the panel has grown. In the
        // wide windows it must be 1 to within a thousandth; in the tall ones it may run from 1.1
        // to about 1.15.
        Assert.InRange(drawn.Width / (card.Size.X * game.World.View.PixelsPerCanvasUnit), growth - 0.001f, growth + (above ? 0.05f : 0.001f));
        foreach (var name in new[] { "levels tab", "ingredients tab", "machines tab", "event progress" })
        {
            var part = Drawn(game.Node(name));
            // In a tall window a part may overlap the card's top or bottom edge by up to half its
            // own height. In a wide one it must end left of the card, give or take a pixel.
            Assert.True(above ? part.Max.Y <= drawn.Min.Y + part.Height / 2 || part.Min.Y >= drawn.Max.Y - part.Height / 2 : part.Max.X <= drawn.Min.X + 1,
                $"{name} at {part} beside the card at {drawn}");
            Assert.True(part.Min.X >= 0 && part.Min.Y >= 0 && part.Max.X <= width && part.Max.Y <= height, $"{name} at {part} leaves the window");
        }

        // Taps prove that the tabs answer where they are drawn: a machine is active only while the
        // machines tab is open, and going back to the levels clears it.
        game.Tap("machines tab");
        game.Run(0.5f);
        Assert.NotNull(game.Menu.detailPanel.activeMachineUpgrade);
        game.Tap("levels tab");
        game.Run(0.5f);
        Assert.Null(game.Menu.detailPanel.activeMachineUpgrade);
    }

    /// <summary>
    /// Converts a node's own box to window pixels, so that nodes under different parents and scales
    /// can be compared with each other and with the window.
    /// </summary>
    private static Rect Drawn(Node node) => node.Box.Transformed(Placement.Of(node).ArtToWindow);

    /// <summary>
    /// Follows the fifth key from the win to the reward. The caption stays at 4/5 while the key is
    /// in flight and turns to 5/5 only once it has landed.
    /// </summary>
    [Fact]
    public void TheKeyThatFillsABoxFliesInAndTheBoxPaysOnce()
    {
        using var game = TestGame.InRestaurant(5);
        game.ReturnWithWin(1, 5).RunUntil(() => game.IsShown("flying key"));
        Assert.Equal("4/5", BoxCount(game));
        game.AwaitLevelMap();
        Assert.Equal("5/5", BoxCount(game));
        Assert.False(game.IsShown("level 6"));
        var rubies = game.Data.Ruby;

        // The second tap and the back key come while the box is on its way; neither may open it
        // twice or call it off.
        game.DoubleTap("key box");
        game.Back();
        game.RunUntil(() => game.CanTap("surprise box"));
        game.Tap("surprise box");
        game.RunUntil(() => game.CanTap("claim"));
        // The count moves on to the next box before the reward is claimed: the five keys are kept
        // and the goal rises to ten.
        Assert.Equal("5/10", BoxCount(game));
        game.Tap("claim");
        game.Run(3);

        Assert.Equal((rubies + 10, true, 6), (game.Data.Ruby, game.Data.IsUnlimitedEnergy(), Selected(game)));
    }

    /// <summary>
    /// The reward is 10 rubies and 15 minutes of unlimited energy. The rows combine a box left
    /// untouched or already tapped with a quit or a crash; the claim is never pressed, yet the disk
    /// must hold the reward exactly once.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ABoxStillShutWhenTheGameQuitsOrIsKilledGivesItsRubiesAndEnergyOnce(bool opening, bool crash)
    {
        using var game = TestGame.InRestaurant(5);
        game.ReturnWithWin(1, 5).AwaitLevelMap();
        var (rubies, minutes) = (game.Data.Ruby, game.Data.UnlimitedEnergyDuration / 60);
        game.DoubleTap("key box");
        game.Back();
        game.RunUntil(() => game.CanTap("surprise box"));
        if (opening)
            game.Tap("surprise box");

        game.Restart(crash: crash);

        Assert.Equal((rubies + 10, minutes + 15), (game.OnDisk.ruby, game.OnDisk.unlimitedEnergyTime / 60));
    }

    /// <summary>
    /// Covers two endings in a row. The first comes with the box full but unopened, so it is still
    /// 5/5 and level 6 is still hidden; the second comes after the box was brought up, so it has
    /// paid and counts towards 10.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoxFilledBeforeTheGameEndedWaitsFullToBeOpenedOnce(bool crash)
    {
        using var game = TestGame.InRestaurant(5);
        game.ReturnWithWin(1, 5).AwaitLevelMap();
        var rubies = game.Data.Ruby;

        game.Restart(crash: crash).Play().AwaitMenu().OpenRestaurant();
        Assert.Equal(("5/5", false), (BoxCount(game), game.IsShown("level 6")));
        game.DoubleTap("key box");
        game.Back();
        game.RunUntil(() => game.CanTap("surprise box"));

        game.Restart(crash: crash).Play().AwaitMenu().OpenRestaurant();
        Assert.Equal((rubies + 10, "5/10"), (game.OnDisk.ruby, BoxCount(game)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APowerCutJustAfterTheSaveOfTheWinOrOfTheBoxNeitherLosesNorDoublesIt(bool atWin)
    {
        var disk = new FailingFiles();
        using var game = TestGame.InRestaurant(5, new() { WrapFiles = disk.Wrap });
        // The condition first holds in the save that grants the fifth key. That save has to reach
        // the disk, and what follows it is lost.
        disk.CutsPowerAfter = () => game.Data.GetRestaurantKeyGranted(1) >= 5;
        game.ReturnWithWin(1, 5).AwaitLevelMap();
        var rubies = game.Data.Ruby;
        if (!atWin)
        {
            // Writing is allowed again after the win, and the condition now waits for the rubies
            // to rise, which moves the cut to the save that pays for the box.
            disk.CutsPower = false;
            disk.CutsPowerAfter = () => game.Data.Ruby > rubies;
            game.DoubleTap("key box");
            game.Back();
            game.RunUntil(() => game.CanTap("surprise box"));
        }

        // The cut must be lifted before the restart, or the restarted game could not save either.
        disk.CutsPower = false;
        game.Restart(crash: true).Play().AwaitMenu().OpenRestaurant();
        Assert.Equal((atWin ? "5/5" : "5/10", atWin ? rubies : rubies + 10), (BoxCount(game), game.OnDisk.ruby));
        if (atWin)
        {
            // After a cut at the win the box is still full, so opening it now must pay the 10
            // rubies that were not paid before.
            game.DoubleTap("key box");
            game.Back();
            game.RunUntil(() => game.CanTap("surprise box"));
            Assert.Equal(rubies + 10, game.OnDisk.ruby);
        }
    }

    /// <summary>
    /// The rows are wins that add no key to this box: a one-key level that already had its star, a
    /// three-key level that already had all three, and a first win in another restaurant. The
    /// caption must stay at 5/10 with no key sound.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 3, 3)]
    [InlineData(2, 1, 0)]
    public void AWinThatEarnedNoKeyHereDoesNotRefillTheBox(int restaurant, int key, int starsBefore)
    {
        using var game = TestGame.InRestaurant(6);
        var levels = game.Manager<LevelDataController>();
        // The level is edited as a copy and then put in place, so the loaded one is not changed
        // underway.
        var level = Json.Copy(levels.GetLevelData(1, 2));
        (level.chapter, level.key) = (restaurant, key);
        levels.Replace(level);
        game.Data.SetLevelState(restaurant, level.id, starsBefore);
        // Sets up a win as if the player had just come back from the level; switching to the
        // levels tab then has to use it up, which leaves lastestPassedLevel null.
        levels.lastestPassedLevel = level;
        levels.PendingWin!.Store();

        game.Tap("levels tab");
        game.AwaitLevelMap();

        Assert.Equal("5/10", BoxCount(game));
        Assert.DoesNotContain("ui/key", game.Audio.Effects.Select(sound => $"{sound}"));
        Assert.Null(levels.lastestPassedLevel);
    }

    [Fact]
    public void TheLastBoxCompletesTheRestaurantAndIsGoneAfterwards()
    {
        // Level 6 gets a second star because it holds two keys; with one star the last box would
        // lack a key.
        using var game = TestGame.InRestaurant(16, new() { Save = save => save.SetLevelState(1, 6, 2) });
        game.Tap("key box");
        game.RunUntil(() => game.IsShown("surprise box"));
        // The last box closes the panel, unlike the earlier ones, as the restaurant is finished
        // with it.
        Assert.False(game.Menu.detailPanel.IsOpen);

        game.Restart(crash: true).Play();
        game.JumpTo(SceneNames.MainMenu);
        game.AwaitMenu().OpenRestaurant();
        Assert.Equal(2, game.Data.KeyBoxChapter);
        Assert.False(game.IsShown("key box"));
    }

    [Fact]
    public void ALastBoxOpenedAgainAfterAQuitLeadsOnlyToTheNextRestaurant()
    {
        // The game ended after the box had moved the player on, before the restaurant was recorded as done.
        using var game = TestGame.InRestaurant(16, new()
        {
            Save = save =>
            {
                save.SetLevelState(1, 6, 2);
                save.keyBoxChapter = 2;
            },
        });
        game.Tap("key box");
        game.RunUntil(() => game.IsShown("surprise box"));

        // The player had already been moved to restaurant 2, so opening the box again must not
        // move them on to 3; it only makes up for the missing record.
        Assert.Equal(2, game.Data.KeyBoxChapter);
        Assert.True(game.Data.HasRestaurantRewarded(1));
    }

    /// <summary>
    /// Level 6 has a second key to earn. With one star it draws the focus when level 7 or level 11
    /// is next, but not when level 9 is; with two stars it holds nothing more and the focus goes to
    /// the next level.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 6)]
    [InlineData(7, 2, 7)]
    [InlineData(9, 1, 9)]
    [InlineData(11, 1, 6)]
    public void TheFocusReturnsToTheLevelThatStillHoldsItsKey(int next, int starsOfSixth, int focus)
    {
        using var game = TestGame.InRestaurant(next, new() { Save = save => save.SetLevelState(1, 6, starsOfSixth) });

        Assert.Equal(focus, Selected(game));
        Assert.True(game.CanTap($"level {focus}"));
    }

    [Fact]
    public void AFinishedLevelCannotBePlayedButLeadsToTheExtraJob()
    {
        using var game = TestGame.InRestaurant(16, new() { Save = save => save.Reach(2, 1).SetRestaurantRewarded(1) });
        Assert.False(game.IsShown("play"));

        game.Tap("extra job");
        game.AwaitLevelMap();

        // The extra job is one of the restaurant's own levels, selected by its id, and it can be
        // played although the finished levels cannot.
        Assert.Equal(game.Data.ExtraJobData.GetExtraJobId(1), Selected(game));
        Assert.True(game.CanTap("play"));
    }

    [Fact]
    public void ScrollingEndsOnSlowFramesAndTheArrowsPage()
    {
        using var game = TestGame.InRestaurant(14);
        var shelves = game.Find<ShelfView>();
        var before = shelves.Offset;
        game.Tap("scroll up");
        game.Run(0.5f);
        // One press must move the shelves up by at least a whole row without running past the top
        // at 0.
        Assert.InRange(shelves.Offset, 0, before - ShelfRow.Height);

        shelves.ScrollToEnd();
        // Twenty steps of 0.3 s make six seconds of very slow frames. The movement has to settle
        // despite the large steps, and the end of the shelves with the key box must be in reach.
        for (var frame = 0; frame < 20; frame++)
            game.World.Step(TimeSpan.FromSeconds(0.3));

        Assert.False(shelves.isScrollDirty);
        Assert.True(game.CanTap("key box"));
    }

    [Fact]
    public void AnEventsBarRunsToItsNextGiftAndGoesWithTheLast()
    {
        using var game = TestGame.Loaded();
        var view = new EventProgressView(LevelIcons.CuisinePoint, EventMilestones.Shipped.WorldCuisine);
        game.Show(view.Node);

        // With one gift claimed the bar runs to the second at 200 points, so 120 points fill 120 /
        // 200 = 0.6 of it. With two claimed there is no next gift and the bar is hidden.
        view.Show(isRunning: true, points: 120, claimed: 1);
        Assert.Equal((0.6f, "120/200"), (game.Find<Meter>().Value, game.Find<Meter>().Caption.Text));
        view.Show(isRunning: true, points: 500, claimed: 2);
        Assert.False(view.Node.Active);
    }

    /// <summary>
    /// Single makes the test fail if the key box ever holds more than one meter, rather than
    /// reading the wrong one.
    /// </summary>
    private static string BoxCount(TestGame game) => game.Node("key box").InChildren<Meter>().Single().Caption.Text;

    private static int Selected(TestGame game) => game.Manager<LevelDataController>().currentLevel.id;
}
