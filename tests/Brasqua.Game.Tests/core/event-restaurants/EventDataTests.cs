/*
 * Tests the progress of event restaurants, kept by EventDataController apart from the main save
 * data. Tests write level, machine and reward states, often restart the game to force them through
 * the disk, and read them back. The seasonal restaurant has lists and reset rules of its own, and
 * depends on the calendar set in the options.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;

namespace Brasqua.Game.Tests;

public sealed class EventDataTests
{
    private const int Seasonal = RestaurantIds.Seasonal, SeasonalMachine = 140210;
    private static readonly TestOptions InSeason = new() { Now = new(2024, 10, 5, 12, 0, 0, TimeSpan.Zero) };

    private static EventDataController Events => EventDataController.instance;

    [Fact]
    public void EventProgressIsSavedApartFromTheMainProgressAndCanStartOver()
    {
        using var game = DataGame.Loaded();
        Assert.Equal((true, 20), (game.OnDisk.eventGameData.IsInit, game.OnDisk.eventGameData.levelStates.Count));
        Assert.Equal(0, Events.GetHighestLevel(51));

        Events.SetLevelState(51, 1, 1);
        Events.SetMachineLevel(5110, 2, 0, false);
        Events.SetRestaurantRewarded(51, 0);
        game.Restart().Play();
        Events.currentChapter = 51;
        Assert.Equal((2, 2, 4f), (Events.GetNextLevel(51), Events.GetMachineCount(5110), Events.GetMachineWorkTime(5110)));
        // The main data is asked for the same ids and must still have its starting values.
        Assert.Equal((0, 1), (game.Data.GetLevelState(51, 1), game.Data.GetMachineLevel(5110)));

        Events.ResetEvent();
        Assert.Equal((1, 1, false), (Events.GetNextLevel(51), Events.GetMachineCount(5110), Events.HasRestaurantRewarded(51, 1)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASeasonUnlockedInMidRunKeepsItsProgress(bool reloadsFirst)
    {
        using var game = DataGame.Loaded(InSeason);
        // Winning level 10 of restaurant 1 unlocks the season while the game is running.
        game.Data.SetLevelState(1, 10, 1);
        Events.SetLevelState(Seasonal, 1, 2);
        Events.SetMachineLevel(SeasonalMachine, 3, 0, false);
        // The seasonal list is still empty in the run that unlocks it, so the progress just made
        // must find its way there later, with or without a reload.
        Assert.Empty(Events.gameData.SSEventLevelStates);

        if (reloadsFirst)
            game.Restart().Play();
        Events.ResetEvent();
        Events.SaveData();
        game.Restart().Play();

        Assert.Equal((2, 3), (Events.GetLevelState(Seasonal, 1), Events.GetMachineLevel(SeasonalMachine)));
        // The reset and the save must leave both lists whole, 20 ordinary levels and 10 seasonal
        // ones.
        Assert.Equal((20, 10), (Events.gameData.levelStates.Count, Events.gameData.SSEventLevelStates.Count));
    }

    /// <summary>
    /// On the same day the season still runs and the stars are wiped; 90 days on, 3 January, the 2
    /// stars stay and the event is marked as ended. Reward progress goes back to -1 either way.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 2)]
    public void TheSeasonalRestaurantStartsOverOnlyWhileTheSeasonRuns(int daysLater, int stars)
    {
        using var game = DataGame.Loaded(InSeason);
        game.Data.SetLevelState(1, 10, 1);
        Events.SetLevelState(Seasonal, 1, 2);
        Events.SetRestaurantRewarded(Seasonal, 3);
        game.Calendar.Advance(TimeSpan.FromDays(daysLater));

        Events.ResetSSEvent();
        Assert.Equal((stars, -1), (Events.GetLevelState(Seasonal, 1), Events.GetRewardProgress(Seasonal)));
        Assert.Equal(daysLater == 0, SSEventDataController.instance.CanClaimExp);
        Assert.Equal(daysLater != 0, game.OnDisk.SSEventGameData.IsEndEvent);
    }

    /// <summary>
    /// The digit at each position is the reward step of that level: in restaurant 51, levels 1 to 3
    /// are step 0, 4 to 6 step 1 and 7 to 10 step 2.
    /// </summary>
    [Theory]
    [InlineData(51, "0001112222")]
    [InlineData(52, "0000011111")]
    public void EachLevelBelongsToOneRewardStep(int restaurant, string steps)
    {
        using var game = DataGame.Loaded();
        for (var step = -1; step <= 2; step++)
        {
            // A level counts as rewarded only when its own step equals the one set, so -1 matches
            // no level.
            Events.SetRestaurantRewarded(restaurant, step);
            Assert.Equal(
                steps.Select(digit => digit - '0' == step),
                Enumerable.Range(1, steps.Length).Select(level => Events.HasRestaurantRewarded(restaurant, level)));
        }
    }
}
