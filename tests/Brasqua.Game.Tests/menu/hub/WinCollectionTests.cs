/*
 * Follows a win from the level back into the menu: stars, gold, rubies and experience, the
 * level-up and the panels after it, and the event points. ReturnWithWin brings the player back
 * with a win, and the tests then reload, close or crash the game at awkward moments. They compare
 * the running save with the one on disk, because a reward must be neither lost nor paid twice.
 * Playing prepares most of these games; the event tests at the end work on loaded data without the
 * menu.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class WinCollectionTests
{
    /// <summary>
    /// A tutorial marked as completed in the save, so its hint does not hold up the tests that are
    /// not about it.
    /// </summary>
    private const int FirstRestaurantHint = 202;

    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(2, 3, 3, 2)]
    [InlineData(3, 3, 0, 2)]
    public void AWinIsPaidByTheStarsBeforeItAndOnlyOnce(int before, int stars, int rubies, int tier)
    {
        using var game = Playing(level: 3, save => save.SetLevelState(1, 3, before));
        // The stars held before the win pick the experience: none takes entry 0 and two take entry
        // 2. Three stars stay at entry 2, the last one used.
        var experience = LevelDataController.instance.GetLevelData(1, 3).experiences[tier];

        // Stops as soon as the gold has arrived and leaves the menu at once. The next menu must
        // neither pay again nor miss the rest.
        game.ReturnWithWin(1, 3, gold: 250).RunUntil(() => game.Data.Gold > 0);
        game.JumpTo(SceneNames.MainMenu);
        game.AwaitMenu();

        foreach (var save in new[] { game.Save, game.OnDisk })
            Assert.Equal((stars, 250, rubies, experience), (save.GetLevelState(1, 3), save.gold, save.ruby, save.xp));
        // A win that adds no star pays no rubies, so it must not be reported either.
        Assert.Equal(rubies > 0 ? 1 : 0, game.Analytics.Events.Count(line => line.Contains("ruby.state")));
    }

    [Fact]
    public void AReloadBetweenTheStarAndThePaymentLosesNothingAndAReplayIsANewWin()
    {
        using var game = Playing(level: 3);

        // Leaves the menu before any frame has run for the rewards; the star and its ruby must
        // still be there in the next one.
        game.ReturnWithWin(1, 3).JumpTo(SceneNames.MainMenu);
        game.AwaitMenu();
        Assert.Equal((1, 1), (game.Data.GetLevelState(1, 3), game.Data.Ruby));

        // The same level won again earns the second star, which pays 2 rubies on top of the first
        // 1.
        game.ReturnWithWin(1, 3).AwaitMenu();
        Assert.Equal((2, 3), (game.Data.GetLevelState(1, 3), game.Data.Ruby));
    }

    [Fact]
    public void ClosingTheWindowBeforeTheRewardsFlyKeepsThem()
    {
        // No frame runs between the win and the closing, so the payment cannot depend on the
        // coins' flight.
        using var game = Playing(level: 3).ReturnWithWin(1, 3, gold: 80).Restart();

        Assert.Equal((1, 80, 1), (game.OnDisk.GetLevelState(1, 3), game.OnDisk.gold, game.OnDisk.ruby));
    }

    [Fact]
    public void TheCounterWaitsForTheCoinsAndEndsOnTheStoredGoldEvenAfterALongFrame()
    {
        using var game = Playing(level: 3).ReturnWithWin(1, 3, gold: 7);
        var shown = game.Menu.Hud.Gold.Label;

        game.RunUntil(() => game.Audio.Effects.Contains("ui/reward"));
        game.Run(seconds: 0.6f);
        // The counter still shows the old amount while the coins are in the air, although the gold
        // is stored.
        Assert.Equal("0", shown.Text);
        Assert.Contains("ui/icons/gold", game.VisibleSprites());
        game.Run(seconds: 1.5f);
        Assert.Equal("7", shown.Text);
        Assert.Equal(5 + 3, game.Audio.Effects.Count(sound => sound == "level/coin_land"));

        game.Menu.IncreaseGem(Vector2.Zero, 10);
        game.Data.Gold = 150;
        game.Step();
        // One single long frame: the counter must land on the stored 150 and not run beyond it or
        // stop short.
        game.World.Step(TimeSpan.FromSeconds(0.3));
        Assert.Equal("150", shown.Text);
    }

    [Fact]
    public void ALevelUpPaysOnceAndTheChainGoesOnWithTheWinThatWasCollected()
    {
        var booster = ItemIds.AntiOverCook;
        // One point short of the next level, so the experience of the coming win is enough to
        // reach it.
        using var game = Playing(level: 2, save => save.xp = save.GetLevelUpExperience() - 1);
        // Winning the level just before the booster's own makes the unlock panel the next link of
        // the chain.
        var (chapter, level) = game.Data.GetItemDataById(booster)!.GetUnlockCondition();
        game.ReturnWithWin(chapter, level - 1).AwaitMenu();
        var popUp = game.Find<LevelUpPanelController>();

        game.Back();
        // The back key has already dismissed the pop-up. Claiming once more must not pay the 3
        // rubies a second time.
        popUp.OnClickClaim();
        // Cleared after the win was collected, so the chain has to go on with what it took then
        // and not read this field again.
        LevelDataController.instance.lastestPassedLevel = null;
        Assert.Null(game.TryFind<UnlockItemPanelController>());
        game.Run(seconds: 1.5f);

        // 1 ruby for the star and 3 for the new level.
        Assert.Equal(1 + 3, game.OnDisk.ruby);
        Assert.Single(World.FindAll<UnlockItemPanelController>());
        Assert.Contains(Texts.Get("anti_overcook_item"), game.VisibleTexts());
    }

    [Fact]
    public void ALevelUpThatComesWithTheSignInRewardIsCelebratedOnceTheRewardIsClaimed()
    {
        using var game = TestGame.InMenu(1, 3, new()
        {
            BeforeLaunch = _ => Account.LoginType = LoginType.Social,
            Save = save =>
            {
                save.completedTutorials.Add(FirstRestaurantHint);
                save.xp = save.GetLevelUpExperience() - 1;
            },
        });
        game.ReturnWithWin(1, 3).AwaitMenu();
        game.RunUntil(() => game.CanTap("claim"));
        // The level is already reached, but its pop-up waits while the sign-in reward is open.
        Assert.Null(game.TryFind<LevelUpPanelController>());
        // Read after the win has been paid, so the sum at the end holds only the 50 of the sign-in
        // reward and the 3 of the level-up.
        var rubies = game.Data.Ruby;

        game.Tap("claim");
        game.RunUntil(() => game.TryFind<LevelUpPanelController>() != null, seconds: 3);
        game.Run(seconds: 0.5f);
        Assert.Contains(Texts.Get("level_up_title"), game.VisibleTexts());
        game.Tap("claim");
        game.Run(seconds: 1.5f);
        Assert.Equal(rubies + 50 + 3, game.OnDisk.ruby);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingOrACrashOnTheLevelUpKeepsItsRubiesAndItIsNotAnnouncedAgain(bool crash)
    {
        using var game = Playing(level: 3, save => save.xp = save.GetLevelUpExperience() - 1);
        game.ReturnWithWin(1, 3).AwaitMenu();
        game.Find<LevelUpPanelController>();

        // The pop-up is open but unclaimed at this point, so its rubies have to be on the disk
        // already.
        game.Restart(crash: crash).Play();
        // A second menu gives the level-up another chance to be announced, which must not happen.
        game.JumpTo(SceneNames.MainMenu);
        game.AwaitMenu();

        Assert.Equal(1 + 3, game.OnDisk.ruby);
        Assert.Null(game.TryFind<LevelUpPanelController>());
    }

    // The win panel is as far as the game gets: the level it reached is owed by the save, and the next menu pays it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelUpWonOnAPanelThatIsClosedOrKilledIsAnnouncedByTheNextMenuOnce(bool crash)
    {
        using var game = TestGame.InLevel(1, 3, options: new()
        {
            Save = save =>
            {
                save.completedTutorials.Add(FirstRestaurantHint);
                save.xp = save.GetLevelUpExperience() - 1;
            },
        }).SkipToWin();
        // Read with the win panel still open: the star's ruby is included, the 3 of the level-up
        // are not.
        var rubies = game.OnDisk.ruby;

        game.Restart(crash: crash).Play();
        game.RunUntil(() => game.TryFind<LevelUpPanelController>() != null, seconds: 5);
        Assert.Equal((rubies + 3, 2), (game.OnDisk.ruby, game.OnDisk.Level));
        game.Run(seconds: 0.5f);
        Assert.Contains(Texts.Get("level_up_title"), game.VisibleTexts());

        // Crashes after the announcement. The next menu must know from the disk that the level has
        // been paid.
        game.Restart(crash: true).Play();
        game.AwaitMenu().Run(seconds: 2);
        Assert.Null(game.TryFind<LevelUpPanelController>());
        Assert.Equal(rubies + 3, game.OnDisk.ruby);
    }

    [Fact]
    public void TheFirstWinPointsAtTheCafeAndGivesTheBackKeyBack()
    {
        // Uses InMenu directly, because Playing would mark the hint as completed and it would not
        // appear.
        using var game = TestGame.InMenu(1, 1).ReturnWithWin(1, 1).AwaitMenu();
        // While the hint is up, neither the back key nor the cook button may lead past it.
        Assert.False(UIController.instance.CanBack);
        Assert.False(game.CanTap("cook"));

        game.Tap("hint");

        Assert.True(UIController.instance.CanBack);
        Assert.Contains("tut_res1_click", game.Analytics.Events);
        // The hint belongs to the first win, so the next one comes back without it.
        Assert.False(game.ReturnWithWin(1, 2).AwaitMenu().IsShown("hint"));
    }

    [Fact]
    public void AWinLeadsBackToTheLevelMapAndALossToTheUpgrades()
    {
        using var game = Playing(level: 4).ReturnWithWin(1, 4).AwaitMenu();
        Assert.True(game.CanTap("play"));

        // Enters the menu again with no new win, which counts as coming back from a loss.
        game.JumpTo(SceneNames.MainMenu);
        game.AwaitMenu();

        Assert.NotNull(game.Find<DetailPanelController>().activeMachineUpgrade);
    }

    [Fact]
    public void TheWinThatCompletesARestaurantCountsForItsAchievement()
    {
        using var game = Playing(level: 15).ReturnWithWin(1, 15);

        Assert.Equal(1, AchivementController.Instance.GetCurrentAchivementValue(AchivementID.Achivement_23));
    }

    [Fact]
    public void EventPointsAreCappedStartedOnceAndUsedUp()
    {
        using var game = TestGame.Loaded();
        var (earned, saved) = (LevelDataController.instance, game.Data.EventSystemData);
        (saved.WCPoint, earned.WCPoint, earned.IsMCLevel, earned.IsTHLevel) = (495, 10, true, true);
        // Drops what loading has logged, so only the grants are compared.
        game.Analytics.Events.Clear();

        EventPoints.GrantAll();
        // The first call uses up the earned points, so the second must add nothing and log no
        // further start.
        EventPoints.GrantAll();

        // 495 + 10 is cut to the cap of 500.
        Assert.Equal((500, 1, 1, 0), (saved.WCPoint, saved.MCPoint, saved.THPoint, earned.WCPoint));
        Assert.Equal(["event_master_chef", "event_treasure_hunt"], game.Analytics.Events.Select(line => line.Split(' ')[0]));
    }

    [Theory]
    [InlineData(100, -100, false, 7, 7)]
    [InlineData(-1, -100, false, 0, 0)]
    [InlineData(100, 50, false, 0, 0)]
    [InlineData(100, -100, true, 7, 0)]
    public void EventsStartOverWhenTheyHaveEndedOrTheClockWasSetBack(
        int endsIn, int lastCheck, bool newTheme, int otherPoints, int chefPoints)
    {
        // Both offsets count seconds from now. An end 100 ahead with a check 100 ago keeps the
        // points; an end 1 second ago clears them. A last check 50 seconds in the future means the
        // clock went back, which clears them too. A new theme clears only the chef's points.
        using var game = TestGame.Loaded();
        var (events, next) = (game.Data.EventSystemData, WallClock.Now.AddDays(3));
        events.WCEndTime = events.MCEndTime = events.THEndTime = TimeBase.LocalNow + endsIn;
        events.WCPoint = events.MCPoint = events.THPoint = 7;
        (game.Data.TimeStamp, game.Save.lastMCID) = (TimeBase.LocalNow + lastCheck, newTheme ? "yesterday's" : "");

        EventRollover.Run(next, next, next, next);

        Assert.Equal((otherPoints, otherPoints, chefPoints), (events.WCPoint, events.THPoint, events.MCPoint));
        // An event that starts over takes the next end time, while one that goes on keeps its own.
        Assert.Equal(chefPoints == 0, events.MCEndTime == TimeBase.ToSeconds(next));
    }

    /// <summary>
    /// Opens the menu at a level of restaurant 1 with the hint out of the way. The test's own
    /// preparation runs last, so it can override what was set before. The caller disposes the game.
    /// </summary>
    private static TestGame Playing(int level, Action<GameData>? prepare = null) => TestGame.InMenu(1, level, new()
    {
        Save = save =>
        {
            save.completedTutorials.Add(FirstRestaurantHint);
            prepare?.Invoke(save);
        },
    });
}
