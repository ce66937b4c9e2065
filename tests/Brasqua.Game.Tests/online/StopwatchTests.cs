/*
 * Checks the clocks that measure play time per level, in total and per task. The tests move game
 * time, real time and the calendar separately and pause the world to imitate the app going to the
 * background. What was measured is kept in Prefs, which is how it outlasts a restart and how a
 * damaged value can be planted before launch.
 */
using Brasqua.Game.Online;

namespace Brasqua.Game.Tests;

public sealed class StopwatchTests
{
    [Fact]
    public void ALevelsTimeSkipsTheBackgroundAndSurvivesARestart()
    {
        using var game = TestGame.Launch();
        OrvexLevelDuration.StartLevel("other");
        OrvexLevelDuration.StartLevel("1_1");
        game.Run(12);
        game.World.SetPaused(true);
        game.Run(30);
        Assert.Equal("""{"1_1":12.0}""", Prefs.GetString("orvex_level_duration"));

        game.World.SetPaused(false);
        game.Run(3);
        game.Restart(later: TimeSpan.FromHours(1));
        game.RunUntil(() => Time.RealNow >= 10);

        // 12 seconds before the pause, 3 after it and 10 after the restart make 25; the 30 paused
        // seconds and the hour between the runs are left out. "other" gives 0 because starting
        // "1_1" replaced it.
        Assert.Equal(25, OrvexLevelDuration.EndLevel("1_1"));
        Assert.Equal(0, OrvexLevelDuration.EndLevel("other"));
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 10)]
    public void OnlyAMarkedInterruptionCountsAsPlay(bool marked, int total)
    {
        using var game = TestGame.Launch();
        var client = OrvexCore.Instance;

        // Reading on every frame must not round the time away.
        game.RunUntil(() => client.GetTotalTimePlay() == 10);
        if (marked)
            client.Pause();
        // The calendar moves 40 seconds while paused. With Pause called first they count, 10 + 40
        // = 50; otherwise the total stays at 10.
        game.World.SetPaused(true);
        game.Calendar.Advance(TimeSpan.FromSeconds(40));
        game.World.SetPaused(false);
        client.Resume();

        Assert.Equal(total, client.GetTotalTimePlay());
    }

    [Fact]
    public void ADamagedReadingIsReportedAndIgnored()
    {
        using var game = TestGame.Launch(new() { BeforeLaunch = _ => Prefs.SetString("orvex_task_duration", """{"a":"b"}""") });

        Assert.Contains(game.Log.Problems, line => line.StartsWith("OrvexDuration From Cache: ", StringComparison.Ordinal));
        Assert.False(OrvexTaskQuestDuration.GetInstance().Exist("a"));
    }
}
