/*
 * Plays the weekly events of the main menu across simulated days. A test starts on a chosen
 * weekday, earns thresholds with PlayUntil, then uses Return to save, move the clock and reload
 * the menu. It then compares the saved event data with what the event buttons show, so a reset has
 * to reach both.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using static System.DayOfWeek;
using static Brasqua.Game.Tests.EventHubTests;

namespace Brasqua.Game.Tests;

public sealed class EventWeekTests
{
    private const int Restaurant = 3;

    [Fact]
    public void EachEventOfAWeekPaysAGiftForRealPlayAndThenStartsOver()
    {
        using var game = TestGame.InMenu(Restaurant, 1, On(Tuesday) with { Save = save => save.Upgrade(Restaurant, 3) });
        game.Data.GetTutorialData().Add(FirstRestaurantHint);
        var hub = game.AwaitMenu().Menu.EventHub;
        Assert.Equal((0, 0), (hub.goBtnWC.Progress, hub.goBtnMC.Progress));

        PlayUntil(game, saved => saved is { WCThreshold: > 0, MCThreshold: > 0 });
        // The button's bar is the saved points over 500, so 250 points would read 0.5.
        Assert.Equal(game.Save.EventSystemData.WCPoint / 500f, game.Menu.EventHub.goBtnWC.Progress);

        // Tuesday plus four days is Saturday, when the TH event can be played. Seven more days
        // reach the next Saturday, where its threshold must be back at 0.
        Return(game, days: 4);
        Assert.Equal((0, 0), (game.Save.EventSystemData.WCPoint, game.Save.EventSystemData.MCThreshold));
        PlayUntil(game, saved => saved.THThreshold > 0);

        Return(game, days: 7);
        Assert.True(game.Menu.EventHub.IsInTHEvent);
        Assert.Equal((0, 0), (game.Save.EventSystemData.THThreshold, game.Menu.EventHub.goBtnTH.Progress));
    }

    [Fact]
    public void ANewWeekDoesNotShowLastWeeksBadge()
    {
        using var game = TestGame.AmongEvents(On(Monday), saved => (saved.WCPoint, saved.WCThreshold) = (500, 3));
        Assert.True(game.Menu.EventHub.IsWCComplete);
        Return(game, days: 7);
        Assert.False(game.Menu.EventHub.IsWCComplete);
    }

    [Fact]
    public void PointsOfARunThatBeganInALevelSurviveARestart()
    {
        using var game = TestGame.InLevel(2, 12, options: On(Monday));
        game.JumpTo(SceneNames.MainMenu);
        game.AwaitMenu().Save.EventSystemData.WCPoint = 30;
        Return(game, days: 1);
        Assert.Equal(30, game.Save.EventSystemData.WCPoint);
    }

    private static void Return(TestGame game, int days)
    {
        // Saved first so that the restart finds the current progress on disk.
        game.Data.SaveData(false);
        game.Restart(TimeSpan.FromDays(days)).Play().AwaitMenu();
        new MenuPlayer(game).Settle();
    }

    private static void PlayUntil(TestGame game, Func<EventSystemData, bool> isDone)
    {
        var player = new MenuPlayer(game);
        // Waits on the saved data, not the data in memory. After 20 levels it fails and prints the
        // event data instead of looping forever.
        for (var played = 0; !isDone(game.OnDisk.EventSystemData); played++)
        {
            Assert.True(played < 20, Json.Write(game.Save.EventSystemData));
            player.Open("levels");
            // When the level after the last granted one is not shown, the key box has to be opened
            // before there is a level to play.
            if (!game.IsShown($"level {game.Data.GetRestaurantKeyGranted(Restaurant) + 1}"))
                player.OpenKeyBox();
            player.Play(game.Menu.levelSelectorController.GetFocusLevelIndex());
        }
    }
}
