/*
 * Stages the event hub on chosen weekdays, since the day decides which event a shot is about. On
 * starts a game among events with some progress already saved, performs the entry's action and
 * runs 1.5 seconds more. Shots that need scores or a leaderboard ask for the backend through
 * online. The end-of-event shots take part first, then restart the game days later and wait for
 * replies before the menu is played.
 */
using static System.DayOfWeek;

namespace Brasqua.Tools;

public sealed class EventHubShots : IShots
{
    /// <summary>The last week of the shipped season.</summary>
    private const int SeasonWeek = -15;

    public IEnumerable<Shot> Shots =>
    [
        On(Friday, "buttons", game => game.JoinChampionship(150), online: true),
        On(Friday, "popup", game => game.Menu.EventHub.ShowEventsPopup(null), online: true),
        On(Tuesday, "level-mark", game => game.OpenRestaurant(2)),
        On(Tuesday, "chef", game => game.Tap("master chef")),
        On(Thursday, "pizza", game => game.Tap("master chef")),
        On(Saturday, "intro", game => TapAndRead(game, "treasure hunt")),
        On(Saturday, "info", game => game.Tap("treasure hunt")),
        On(Saturday, "treasure", game =>
        {
            // Overwrites the points before the tap, so the panel opens on this progress.
            game.Save.EventSystemData.THPoint = 6;
            game.Tap("treasure hunt");
        }),
        On(Monday, "tooltip", game => TapBoth(game, "world cuisine", "gift 3")),
        .. Enumerable.Range(0, 4).Select(week => On(Monday, $"cuisine-{week}", game => game.Tap("world cuisine"), week)),
        .. Enumerable.Range(0, 4).Select(week => On(Saturday, $"championship-{week}", game => Climb(game, 7), week, true)),
        On(Saturday, "championship-intro", game => TapAndRead(game, "championship"), online: true),
        On(Saturday, "championship-end", game =>
        {
            // Joins with a very high score, then moves two days on; the replies must be in before
            // Play brings up the menu.
            game.JoinChampionship(999_999);
            game.Restart(TimeSpan.FromDays(2)).AwaitReplies();
            game.Play().AwaitMenu();
        }, online: true),
        On(Saturday, "climbing", game => Climb(game, seconds: 0), online: true),
        On(Saturday, "season", Season, SeasonWeek, online: true),
        On(Saturday, "season-end", game =>
        {
            // The score is posted and its replies awaited before the restart, so that the result
            // exists when the game comes back three days later.
            game.Api.PostSSEventScore(9999);
            game.Api.GetSSEventLeaderboardAndPostScore();
            game.AwaitReplies();
            game.Restart(TimeSpan.FromDays(3)).AwaitReplies();
            game.Play().AwaitMenu();
        }, SeasonWeek, online: true),
        new("hub/locked", options =>
        {
            // Built without On, so it starts at level 9 and without the event progress that On
            // saves.
            var game = TestGame.InMenu(1, 9, options with { Now = TestGame.Weekday(Monday) }).AwaitMenu();
            game.Tap("world cuisine");
            game.Run(seconds: 1);
            return game;
        }),
    ];

    /// <summary>
    /// Joining must come first, because the running leaderboard is read right after it. The score
    /// posted equals that of the entry at index 3, which moves the player up from a single point.
    /// </summary>
    private static void Climb(TestGame game, float seconds)
    {
        game.JoinChampionship(1);
        game.Api.PostScore(game.Api.LeaderboardRunningData!.userDatas[3].score);
        game.Tap("championship");
        game.Run(seconds);
    }

    /// <summary>
    /// Posts the score before opening the ranking. With the time On adds, the shot is taken 8.5
    /// seconds after the tap.
    /// </summary>
    private static void Season(TestGame game)
    {
        game.Api.PostSSEventScore(120);
        game.Tap("season ranking");
        game.Run(seconds: 7);
    }

    private static void TapAndRead(TestGame game, string button) => TapBoth(game, button, "continue");

    /// <summary>
    /// Gives the first tap a second to take effect, as the second button may belong to what it
    /// opens. The time after the second tap is left to On.
    /// </summary>
    private static void TapBoth(TestGame game, string first, string second)
    {
        game.Tap(first);
        game.Run(seconds: 1);
        game.Tap(second);
    }

    /// <summary>
    /// The week shifts the date by whole weeks from the default 0; the cuisine and championship
    /// shots use 0 to 3 to show four weeks in turn.
    /// </summary>
    private static Shot On(DayOfWeek day, string name, Action<TestGame> open, int week = 0, bool online = false) =>
        new($"hub/{name}", options =>
        {
            var game = TestGame.AmongEvents(options with { Now = TestGame.Weekday(day, week), Backend = online }, saved =>
                (saved.WCPoint, saved.WCThreshold, saved.IsMCStart, saved.MCPoint, saved.MCThreshold) = (140, 1, true, 7, 1));
            open(game);
            game.Run(seconds: 1.5f);
            return game;
        });
}
