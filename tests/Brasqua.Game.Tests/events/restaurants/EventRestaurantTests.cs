/*
 * Plays the event restaurants 51, 52 and 1402 from their maps, through their levels and out by
 * winning, losing or giving up. Each test sets the clock to a day on which its restaurant is open,
 * then drives the game by tapping named buttons and waiting for scenes. Progress, machine levels,
 * rubies and energy are read back from the game's data. The restaurants differ in what a level
 * costs, so several tests set the energy by hand just before the step that may spend it.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Level;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class EventRestaurantTests
{
    [Fact]
    public void TheBarbecueIsPlayedFromItsButtonAndItsPointsCountForWorldCuisine()
    {
        using var game = TestGame.AmongEvents(new() { Now = TestGame.DayOf(51) });
        // With no energy left, the level can start only if this restaurant asks for none.
        game.Data.Energy = 0;
        var (rubies, experience) = (game.Data.Ruby, game.Data.Experience);
        game.Tap("mini event");
        game.Tap("play");
        game.AwaitEventMap();
        // The first block ends at level 3, so level 4 stays hidden until the key box is opened.
        Assert.False(game.IsShown("level 4"));

        game.StartEventLevel();
        Assert.Equal(1, Prefs.GetInt(EventDataController.LAST_LEVEL_EVENT_1));
        game.Level.WCPoint = 12;
        game.PlayLevel();
        game.RunUntil(() => game.CanTap("continue"), 30);
        // Read before leaving, because these points belong to the level that the next tap closes.
        var points = game.Level.WCPoint;
        game.Tap("continue");
        game.AwaitEventMap();

        Assert.Equal(2, game.EventMap.GetFocusLevelIndex());
        Assert.Contains(game.Analytics.Events, report => report.Contains("count.user"));
        Assert.True(points >= 12);
        Assert.Equal(points, game.Save.EventSystemData.WCPoint);
        // Starting again proves that the win was saved. The event keeps its own record: level 1 is
        // won there, while the main game's state for the same level stays 0.
        game.Restart().Play();
        Assert.Equal((1, 2), (game.EventData.GetLevelState(51, 1), game.EventData.GetMachineLevel(5110)));
        Assert.Equal((rubies, experience), (game.Data.Ruby, game.Data.Experience));
        Assert.Equal(0, game.Data.GetLevelState(51, 1));
    }

    /// <summary>
    /// Each row gives the restaurant, the levels won, the rubies paid and the last level of the
    /// next block. After 3 wins in 51 the box pays 10 and shows levels up to 6. A 0 marks the final
    /// block, after which the box, further levels and the play button are gone.
    /// </summary>
    [Theory]
    [InlineData(51, 3, 10, 6)]
    [InlineData(51, 10, 50, 0)]
    [InlineData(52, 10, 30, 15)]
    [InlineData(1402, 40, 30, 0)]
    public void AFullBoxPaysOnceAndUnfoldsTheNextBlock(int restaurant, int won, int prize, int nextEnd)
    {
        using var game = TestGame.OnEventMap(restaurant, won);
        var rubies = game.Data.Ruby;
        Assert.False(game.IsShown($"level {won + 1}"));

        // Tapped twice to show that the prize is paid once.
        game.DoubleTap("key box");
        game.RunUntil(() => game.CanTap("claim"));
        game.Tap("claim");
        game.Run(seconds: 2);

        Assert.Equal(rubies + prize, game.Data.Ruby);
        Assert.Equal(nextEnd > 0, game.IsShown("key box"));
        Assert.Equal(nextEnd > 0, game.IsShown($"level {nextEnd}"));
        Assert.Equal(nextEnd > 0, game.IsShown("play"));
        Assert.Equal(restaurant == 1402, game.Data.IsUnlockAvatar(102));
        // Of these four cases, finishing 51 alone reports a completion; the final box of 1402
        // unlocks an avatar and sends no such report.
        Assert.Equal(won == 10 && restaurant == 51, game.Analytics.Events.Any(report => report.Contains("complete.user")));
    }

    [Fact]
    public void LittleItalyCostsEnergyAndOnlyUnwonLevelsCanBePlayed()
    {
        using var game = TestGame.OnEventMap(52, 2);
        // With two levels won, level 3 is the one to play. Tapping level 5 leaves 3 selected, and
        // tapping the won level 1 takes the play button away until 3 is chosen again.
        game.Tap("level 5");
        Assert.Equal(3, LevelDataController.instance.currentLevel.id);
        game.Tap("level 1");
        Assert.False(game.IsShown("play"));
        game.Tap("level 3");

        // Without energy the play button opens the energy panel instead of the level; with 1
        // energy the level starts and leaves 0.
        game.Data.Energy = 0;
        game.Run(seconds: 0.5f);
        game.Tap("play");
        game.Run(seconds: 2);
        Assert.NotNull(game.TryFind<EnergyPanelController>());
        game.Back();
        game.Run(seconds: 0.5f);

        game.Data.Energy = 1;
        game.StartEventLevel();
        Assert.Equal(0, game.Data.Energy);
    }

    [Theory]
    [InlineData(51, false)]
    [InlineData(1402, false)]
    [InlineData(52, true)]
    public void GivingUpWarnsOfEnergyOnlyWhereTheLevelTookSome(int restaurant, bool costsEnergy)
    {
        using var game = TestGame.OnEventMap(restaurant, 1);
        game.Data.Energy = 3;
        game.Run(seconds: 0.5f);
        game.StartEventLevel();

        // The left side is worked out first, so the energy is read after quitting. In 52 it went
        // from 3 to 2 at the start and quitting takes no more; in the others it stays at 3.
        Assert.Equal((costsEnergy, costsEnergy ? 2 : 3), (WarnsOfEnergyOnGivingUp(game), game.Data.Energy));
    }

    [Fact]
    public void PlayingAFreeLevelAgainCostsEnergyAndGivingThatUpWarnsOfIt()
    {
        // The level begins as a free one, so the energy spent below can come only from playing it
        // again.
        using var game = TestGame.InLevel(1402, 3, options: new() { Now = TestGame.DayOf(1402), Save = save => save.Reach(2, 12) },
            prepare: _ => LevelDataController.instance.IsFreeOfEnergy = true);
        game.DeclineRescue();
        game.Tap("keep playing");
        game.DeclineRescue().Tap("close");
        game.Data.Energy = 3;
        // Kept to tell the new level from the lost one, which might otherwise satisfy the wait
        // after the replay.
        var lost = game.Level;
        game.Run(seconds: 1);

        game.Tap("replay");
        game.RunUntil(() => game.TryFind<GameController>() is { isPlaying: true } next && next != lost, 40);

        Assert.Equal((true, 2), (WarnsOfEnergyOnGivingUp(game), game.Data.Energy));
    }

    [Fact]
    public void TheSeasonsLessonIsGivenOnce()
    {
        using var game = TestGame.OnEventMap(1402, 0);
        // The first play opens the lesson's scene and the second the normal kitchen. Both are left
        // without a win, so starting the lesson is enough to count it as given.
        foreach (var scene in (string[])["Restaurant1402_1", "Restaurant1402"])
        {
            game.Tap("play");
            game.RunUntil(() => game.SceneName.StartsWith("Restaurant", StringComparison.Ordinal), 20);
            game.AwaitScene();
            Assert.Equal(scene, game.SceneName);
            game.JumpTo(SceneNames.MainMenu);
            game.AwaitEventMap();
        }

        // Once the player has gone back from the event map, returning to the main menu must not
        // open it again.
        game.Back();
        game.JumpTo(SceneNames.MainMenu);
        game.Run(seconds: 2);
        Assert.Null(game.TryFind<EventLevelSelectorController>());
    }

    [Fact]
    public void ASeasonWinFeedsThePassAndUpgradesTheKitchen()
    {
        using var game = InSeasonLevel(14).SkipToWin();
        game.Run(seconds: 3);

        Assert.Equal(10, SSEventDataController.instance.CurrentBpExp);
        Assert.Equal((3, 2), (game.EventData.GetMachineLevel(140200), game.EventData.GetMachineLevel(140240)));
        Assert.Equal(1, game.Find<EventLevelStrip>().Bar.Value);
        Assert.Contains("x10", game.VisibleTexts());
        game.Tap("gift");
        Assert.NotNull(game.TryFind<RewardTooltipControlelr>());

        game.Back();
        game.AwaitEventMap();
    }

    [Fact]
    public void TheWinPanelNamesTheUpgradedMachinesInThePlayersLanguage()
    {
        using var game = InSeasonLevel(14);
        // Switched after the level has loaded and before it is won, so the win panel has to look
        // up its machine names in the new language.
        Texts.Language = "Deutsch";
        game.SkipToWin().Run(seconds: 3);

        Assert.Contains(game.VisibleTexts(), text => text.StartsWith("Gratis verbessert:") && text.Contains("Kakaokanne"));
    }

    [Fact]
    public void ALostSeasonLevelIsRetriedForRubiesOrRefilledWithTheClockStopped()
    {
        using var game = InSeasonLevel(3).DeclineRescue();
        game.Tap("keep playing");
        game.DeclineRescue().Tap("close");
        (game.Data.Ruby, game.Data.Energy) = (33, 0);
        var lost = game.Level;
        game.Run(seconds: 1);

        game.Tap("retry");
        game.Tap("replay");
        game.Run(seconds: 1);
        game.Tap("video");
        game.WatchAd();
        game.Run(seconds: 1);
        Assert.Equal((33, 1), (game.Data.Ruby, game.Data.Energy));
        Assert.Null(game.TryFind<EnergyPanelController>());

        game.Data.Ruby = 34;
        game.Tap("retry");
        game.RunUntil(() => game.TryFind<GameController>() is { isPlaying: true } next && next != lost, 40);
        // The paid retry takes all 34 rubies and leaves the energy from the video untouched.
        Assert.Equal((0, 1), (game.Data.Ruby, game.Data.Energy));
    }

    [Fact]
    public void TheWinPanelSellsTheEventsPackOnce()
    {
        using var game = TestGame.InLevel(51, 7, options: new() { Now = TestGame.DayOf(51) }).SkipToWin();
        // Level 7 is the first of the four levels in the block from 7 to 10, so one win fills a
        // quarter of the bar.
        Assert.Equal(0.25f, game.Find<EventLevelStrip>().Bar.Value);
        var rubies = game.Data.Ruby;

        game.Tap("event pack");
        game.Tap("take");
        game.Tap("confirm");
        game.Run(seconds: 1);
        game.Tap("event pack");

        Assert.Equal(rubies + 70, game.Data.Ruby);
        Assert.Contains("0/1", game.VisibleTexts());
        Assert.False(game.IsShown("take"));
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. Hours are padded to two digits but not
    /// turned into days, so 360,000 seconds read as 100 hours.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(360_000, "100:00:00")]
    public void TheOpeningCountdownPadsItsHours(int seconds, string text) =>
        Assert.Equal(text, EventMessagePanel.ConvertTime(seconds));

    /// <summary>Leaves the running level through the pause screen, card by card.</summary>
    private static bool WarnsOfEnergyOnGivingUp(TestGame game)
    {
        game.Tap("pause");
        game.Tap("exit");
        game.Run(Settling.Seconds);
        var warned = false;
        // Goes on while a card still offers to quit, and stops after six so that a stuck screen
        // cannot loop forever. The warning may stand on any of the cards, so each is read before
        // it is dismissed.
        for (var card = 0; card < 6 && game.CanTap("quit"); card++)
        {
            game.Run(0.6f);
            warned |= game.VisibleTexts().Contains(Texts.Get("quit_lose_energy"));
            game.Tap("quit");
        }

        return warned;
    }

    private static TestGame InSeasonLevel(int level) =>
        TestGame.InLevel(1402, level, options: new() { Now = TestGame.DayOf(1402), Save = save => save.Reach(2, 12) });
}
