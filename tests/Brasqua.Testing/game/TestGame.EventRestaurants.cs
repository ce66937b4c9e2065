using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Level;

namespace Brasqua.Testing;

public sealed partial class TestGame
{
    public EventDataController EventData => Manager<EventDataController>();

    public EventLevelSelectorController EventMap => Find<EventLevelSelectorController>();

    /// <summary>A day on which the restaurant is open.</summary>
    public static DateTimeOffset DayOf(int eventRestaurant) => eventRestaurant switch
    {
        RestaurantIds.Barbecue => Weekday(DayOfWeek.Friday, weeksLater: 1),
        RestaurantIds.Italy => Weekday(DayOfWeek.Friday),
        _ => new(2024, 10, 8, 12, 0, 0, TimeSpan.Zero),
    };

    /// <summary>An event restaurant's map with so many levels won, and the boxes opened that lie before the last of them.</summary>
    public static TestGame OnEventMap(int restaurant, int won, TestOptions? options = null) =>
        Then(AmongEvents((options ?? new()) with { Now = DayOf(restaurant) }), game =>
        {
            for (var level = 1; level <= won; level++)
                game.EventData.gameData.SetLevelState(restaurant, level, 1);
            game.EventData.SetRestaurantRewarded(restaurant, EventBlock.Holding(restaurant, won).Step - 1);
            Prefs.SetInt(EventDataController.SEASON_INFO_KEY, 1);
            EventLevelSelectorController.Spawn(restaurant, null);
            game.AwaitEventMap();
        });

    public TestGame AwaitEventMap()
    {
        RunUntil(() => TryFind<EventLevelSelectorController>() is { IsOpen: true }, 20);
        Run(seconds: 0.5f);
        RunUntil(() => !EventMap.isScrollDirty);
        return this;
    }

    /// <summary>Taps the map's play button and waits until the level is under way.</summary>
    public TestGame StartEventLevel()
    {
        Tap("play");
        RunUntil(() => TryFind<GameController>() != null, 20);
        AwaitScene();
        RunUntil(() => Level.isPlaying || CanTap("goals"), 20);
        RunUntil(() => Level.isPlaying, 30);
        return this;
    }

    /// <summary>Ends the running level as won without cooking, and waits for its panel.</summary>
    public TestGame SkipToWin()
    {
        RunUntil(() => Level.isPlaying);
        Level.OnClickCompleteLevel();
        RunUntil(() => Level.winPanel.IsOpen, 120);
        Run(seconds: 1);
        return this;
    }

    /// <summary>Serves nobody, and declines the rescue that is offered.</summary>
    public TestGame DeclineRescue()
    {
        RunUntil(() => Level.waiting, 400);
        Run(seconds: 1);
        Tap("close");
        Run(seconds: 1);
        return this;
    }
}
