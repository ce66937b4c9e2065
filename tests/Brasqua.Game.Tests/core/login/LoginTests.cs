/*
 * Follows the login screen from launch to the first scene: guest creation, damaged tables, panels
 * that block play, and the daily bookkeeping done at each start. Tests launch the game without
 * playing, then tap or restart it and read preferences, analytics, visible texts and the scene
 * name. Restart can move the clock forward, which is how new days are made.
 */
using Brasqua.Game.App;
using Brasqua.Game.Core;
using Brasqua.Game.Platform;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class LoginTests
{
    private static readonly TestOptions Shell = new() { EmptyScenes = _ => true };

    [Fact]
    public void ANewcomerBecomesAGuestAndGoesToTheFirstLevelOnceHoweverOftenPlayIsPressed()
    {
        using var game = TestGame.Launch(Shell);
        Assert.Equal("2025/03/04 00:00:00", Prefs.GetString(PlayDates.FirstKey));
        Assert.Equal("0", game.Analytics.UserProperties["retent_type"]);
        // Launching alone writes dates but no save; that comes only with play.
        Assert.False(Files.Exists(SaveFile.Name));

        game.DoubleTap("play");
        game.AwaitScene(SceneNames.FirstLevel);
        // Two quick taps must not load the level twice.
        Assert.Single(game.World.Scenes.Loaded, scene => scene.Name == SceneNames.FirstLevel);
        Assert.Equal(2, Prefs.GetInt("LOGIN_TYPE"));

        game.Restart().Play();
        Assert.Equal(Device.UniqueId, game.Save.userID);
    }

    /// <summary>
    /// A line above 0 breaks the table there; 0 removes the file, so the message can name only its
    /// path.
    /// </summary>
    [Theory]
    [InlineData("item_config", 4)]
    [InlineData("RestaurantsData/res_config_2", 3)]
    [InlineData("LevelsData/level_1", 4)]
    [InlineData("player_classify_data", 2)]
    [InlineData("deviceid_data", 0)]
    public void ABrokenTableIsNamedOnTheLoginScreenWithItsLineAndPlayStaysOff(string table, int line)
    {
        var path = $"tables/{table}.json";
        var content = AlteredContent.With(line > 0 ? AlteredContent.Broken(table, line) : (path, null));
        using var game = TestGame.Launch(Shell with { Content = content });

        var where = line > 0 ? Texts.Format("login_table_line", $"content/{path}", line) : $"content/{path}";
        // Intersect keeps the screen's order and drops other texts, so this checks both messages
        // and that the heading comes first.
        Assert.Equal([Texts.Get("login_table_damaged"), where], game.VisibleTexts().Intersect([Texts.Get("login_table_damaged"), where]));
        Assert.Contains(Texts.Get("login_table_title"), game.VisibleTexts());
        Assert.False(game.CanTap("play"));
        Assert.DoesNotContain(Texts.Get("login_play"), game.VisibleTexts());
        // Calls the handler directly, past the disabled button, which must still neither leave the
        // login scene nor create a save.
        game.Find<LoginController>().OnBtnPlayClick();
        game.Run(seconds: 2);
        Assert.Equal((SceneNames.Login, false), (game.SceneName, Files.Exists(SaveFile.Name)));
        Assert.Contains(game.Log.Problems, logged => logged.StartsWith("Play stays off", StringComparison.Ordinal) && logged.Contains($"content/{path}", StringComparison.Ordinal));

        // Told as every problem of starting is, by the sad chef alone, and with a way out even in fullscreen.
        var chefs = World.FindAll<Rig>().Where(rig => rig.Definition.Name == "mascot/chef" && rig.Node.ActiveInTree);
        Assert.Equal(["sad"], chefs.Select(rig => rig.Current?.Name));
        game.Tap("quit");
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void APanelOverTheTitleTakesPlayAwayUntilItCloses()
    {
        using var game = TestGame.Launch(Shell);
        new InternetPanelController().Open();
        game.Run(seconds: 1);
        Assert.False(game.CanTap("play"));
        Assert.DoesNotContain(Texts.Get("login_play"), game.VisibleTexts());

        game.Tap("ok");
        game.Run(seconds: 1);
        Assert.True(game.CanTap("play"));
    }

    [Fact]
    public void APlayerWhoHasWonTheFirstLevelGoesToTheMenu()
    {
        using var game = TestGame.Launch(Shell with { Save = save => save.Reach(1, 2) }).Play();

        Assert.Equal(SceneNames.MainMenu, game.SceneName);
    }

    [Fact]
    public void OnlyTheFirstStartOfANewDayCountsItAndRaisesItsFlags()
    {
        using var game = TestGame.Launch(Shell);
        // Must be reported once, by the one start that opens a new day.
        Prefs.SetInt("event_win_levels", 4);

        // The hours add up: 1 is the same day, 48 more a new one, and 1 more the same again.
        // Skipping a day still adds just one day played, while retent_type reaches 2, the days
        // passed.
        foreach (var (hoursLater, isNewDay, daysPlayed) in new[] { (1, false, 0), (48, true, 1), (1, false, 1) })
        {
            // Cleared before each restart, so a flag found afterwards was raised by that start.
            Prefs.Delete("gift_box_reset");
            SceneController.instance.IsDailyGiftLetter = false;
            game.Restart(TimeSpan.FromHours(hoursLater));
            Assert.Equal(isNewDay, SceneController.instance.IsDailyGiftLetter);
            Assert.Equal(isNewDay, Prefs.Has("gift_box_reset"));
            Assert.Equal($"{daysPlayed}", game.Analytics.UserProperties["days_played"]);
        }

        Assert.Equal("2", game.Analytics.UserProperties["retent_type"]);
        Assert.Single(game.Analytics.Events, line => line.EndsWith("win.levels=4"));
    }

    [Theory]
    [InlineData(PlayDates.FirstKey)]
    [InlineData(PlayDates.LastKey)]
    public void ADamagedDateCountsAsTodayAndTheNextDayIsNoticed(string key)
    {
        using var game = TestGame.Launch(Shell);
        Prefs.SetString(key, "yesterday-ish");

        // This start must replace the damaged date with today; otherwise the start a day later
        // could not tell that a new day had come.
        game.Restart();
        Assert.Equal(0, Prefs.GetInt(PlayDates.DaysPlayedKey));
        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal(1, Prefs.GetInt(PlayDates.DaysPlayedKey));
    }
}
