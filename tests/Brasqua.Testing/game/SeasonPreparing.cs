using Brasqua.Game.Core;
using Brasqua.Game.Events;

namespace Brasqua.Testing;

/// <summary>Short cuts into the season.</summary>
public static class SeasonPreparing
{
    extension(TestOptions options)
    {
        /// <summary>Moves the calendar into the shipped season.</summary>
        public TestOptions InSeason(double day = 34.5) => options with
        {
            Now = new(Json.Parse<Season>(options.Content.ReadText("tables/season.json")).StartTime.AddDays(day), TimeSpan.Zero),
        };
    }

    extension(TestGame)
    {
        /// <summary>The menu of a player who has unlocked the season and is past its greetings.</summary>
        public static TestGame InSeasonMenu(Action<BattlePassData>? pass = null, TestOptions? options = null, bool hint = false)
        {
            var game = TestGame.Loaded((options ?? new()).InSeason() with { Save = save => save.Reach(1, 11) });
            SceneController.instance.IsMenuLoaded = true;
            pass?.Invoke(game.Save.SSEventGameData.BattlePassData);
            if (!hint)
                game.Save.completedTutorialsString.Add(BattlePassPanelController.HintId);
            game.JumpTo(SceneNames.MainMenu);
            game.AwaitMenu();
            game.Run(seconds: 0.2f);
            return game;
        }
    }

    extension(TestGame game)
    {
        /// <summary>Waits until each can be tapped, taps it, and lets the screen settle.</summary>
        public TestGame TapThrough(params string[] names)
        {
            foreach (var name in names)
            {
                game.RunUntil(() => game.CanTap(name), what: $"\"{name}\" can be tapped");
                game.Tap(name);
                game.Run(seconds: 1.2f);
            }

            return game;
        }
    }
}
