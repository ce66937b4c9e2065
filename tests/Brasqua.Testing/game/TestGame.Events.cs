using Brasqua.Game.Core;
using Brasqua.Game.Events;

namespace Brasqua.Testing;

public sealed partial class TestGame
{
    /// <summary>Noon of a day in a week outside any season, from Monday to Sunday.</summary>
    public static DateTimeOffset Weekday(DayOfWeek day, int weeksLater = 0) =>
        new DateTimeOffset(2025, 3, 3, 12, 0, 0, TimeSpan.Zero).AddDays(((int)day + 6) % 7 + 7 * weeksLater);

    /// <summary>The menu of a player who has unlocked every weekly event.</summary>
    /// <param name="options">Its date decides which events run.</param>
    /// <param name="progress">Changes the save after the week's rollover, which would wipe it.</param>
    public static TestGame AmongEvents(TestOptions options, Action<EventSystemData>? progress = null)
    {
        var game = InMenu(2, 12, options).AwaitMenu();
        if (options.Backend)
            game.AwaitReplies();
        progress?.Invoke(game.Save.EventSystemData);
        game.JumpTo(SceneNames.MainMenu);
        return game.AwaitMenu();
    }

    /// <summary>Enters the championship with a score, as the end of a level does.</summary>
    public void JoinChampionship(int points)
    {
        (Save.EventSystemData.IsLBStart, Save.EventSystemData.LBPoint) = (true, points);
        Data.SaveData(false);
        Api.GetLeaderboardAndPostScore();
        AwaitReplies();
    }
}
