/*
 * Checks the arithmetic of the saved record and of timed boosters. Plain GameData objects are
 * enough for experience and stars, while the booster tests need a running game whose calendar they
 * move, within one run and then across restarts.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Tests;

public sealed class GameDataTests
{
    /// <summary>
    /// Experience is a running total from which each level takes its size. At 3600 the first nine
    /// levels have taken 3510, leaving 90 inside level 10; its 2051 more make 5561, where level 11
    /// starts at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 350)]
    [InlineData(349, 1, 349, 350)]
    [InlineData(350, 2, 0, 360)]
    [InlineData(3600, 10, 90, 2051)]
    [InlineData(5561, 11, 0, 2166)]
    public void ExperienceIsSpentLevelByLevel(int xp, int level, int inside, int size)
    {
        var record = new GameData { xp = xp };
        Assert.Equal((level, inside, size), (record.Level, record.GetLevelRemainExperience(), record.GetLevelUpExperience()));
    }

    [Fact]
    public void StarsAreFoundAfterTheListHasGrownOrBeenReplaced()
    {
        var record = new GameData();
        Assert.Equal(0, record.GetLevelState(1, 1));
        record.SetLevelState(1, 1, 2);
        // Added straight to the list, past SetLevelState, so a lookup that trusted an index built
        // earlier would miss it. Replacing the whole list below must likewise forget level 1.
        record.levelStates.Add(new() { chapterId = 1, id = 2, level = 1 });
        Assert.Equal((2, 1, 2), (record.GetLevelState(1, 1), record.GetLevelState(1, 2), record.levelStates.Count));

        record.levelStates = [new() { chapterId = 1, id = 2, level = 3 }, new() { chapterId = 1, id = 3 }];
        Assert.Equal((0, 3), (record.GetLevelState(1, 1), record.GetLevelState(1, 2)));
    }

    // A clock turned back (an autumn hour, a flight west) takes none of the time, and it counts on once the clock has
    // passed its stamp again.
    [Theory]
    [InlineData(30, 70)]
    [InlineData(0.5, 100)]
    [InlineData(500, 0)]
    [InlineData(-5, 100)]
    [InlineData(-3600, 100)]
    public void ATimedBoosterCountsDownAndKeepsItsTimeWhenTheClockGoesBack(double seconds, int left)
    {
        using var game = DataGame.Loaded();
        game.Data.AddTimeItem(ItemIds.AutoServe, 100);
        game.Calendar.Advance(TimeSpan.FromSeconds(seconds));
        game.Data.UpdateTimeItem();
        // No time has passed since the first call, so the second must take nothing more.
        game.Data.UpdateTimeItem();
        Assert.Equal(left, game.Data.GetTimeItem(ItemIds.AutoServe));

        // Makes up what the clock went back and adds 20 seconds: at -3600 it advances 3620, and
        // 100 becomes 80.
        game.Calendar.Advance(TimeSpan.FromSeconds(Math.Max(0, -seconds) + 20));
        game.Data.UpdateTimeItem();
        Assert.Equal(Math.Max(left - 20, 0), game.Data.GetTimeItem(ItemIds.AutoServe));
    }

    [Fact]
    public void AClockSetBackAndRightAgainBetweenTwoStartsTakesNoTimeOffABooster()
    {
        using var game = TestGame.InMenu(1, 3).AwaitMenu();
        game.Data.AddTimeItem(ItemIds.AutoServe, 1800);
        game.Data.SaveData(false);
        game.Step();

        game.Restart(TimeSpan.FromHours(-1), crash: true).Play().AwaitMenu();
        Assert.Equal(1800, game.Data.GetTimeItem(ItemIds.AutoServe));

        // An hour back and 70 minutes on leave ten minutes really passed, so 1800 - 600 = 1200,
        // less up to 20 seconds for the play in between.
        game.Restart(TimeSpan.FromMinutes(70), crash: true).Play().AwaitMenu();
        Assert.InRange(game.Data.GetTimeItem(ItemIds.AutoServe), 1180, 1200);
    }
}
