/*
 * Restarts a menu one day later and notes which panels greet the player, in order. The loop looks
 * every half second, taps whatever button leads on and fails if two panels are open together. It
 * ends once the menu has stayed quiet long enough.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Tests;

public sealed class WelcomeTests
{
    // A returning player on a new day: each greeting waits for the one before it to close.
    [Fact]
    public void TheGreetingsOfANewDayComeOneAtATime()
    {
        using var game = TestGame.InMenu(7, 1);
        game.Restart(TimeSpan.FromDays(1)).Play();

        var met = new List<string>();
        // Counts looks in a row without a panel and goes back to 0 when one is open; eight of them
        // are 4 quiet seconds.
        for (var quiet = 0; quiet < 8;)
        {
            game.Run(seconds: 0.5f);
            game.World.MakeCurrent();
            var open = World.FindAll<UIView>().Where(view => view.IsOpen).ToList();
            Assert.True(open.Count <= 1, string.Join(", ", open.Select(view => view.GetType().Name)));
            if (open is not [var panel])
            {
                quiet++;
                continue;
            }

            (quiet, var name) = (0, panel.GetType().Name);
            // One panel is met on many looks, so only a change of name is noted. The reward panel
            // can thus appear twice, with another in between.
            if (met is [] || met[^1] != name)
                met.Add(name);
            if (new[] { "claim", "claim day", "continue" }.FirstOrDefault(game.CanTap) is { } wayOn)
                game.Tap(wayOn);
        }

        Assert.Equal(
            [nameof(DailyLetterPanel), nameof(RewardPanelController), nameof(DailyRewardController), nameof(RewardPanelController),
             nameof(EventsPopupController)],
            met);
    }
}
