using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using System.Diagnostics;

namespace Brasqua.Tools;

/// <summary>
/// A hundred changes of scene, between the menu and a level of each restaurant in turn, at the pace of a real window,
/// so that the loader's fixed waits take their real time, and the art of each scene is made behind the loading screen.
/// </summary>
public sealed class SceneBench : IBench
{
    private const int Changes = 100;
    private const int Settled = 10;
    private const float SecondsInScene = 1;

    private static readonly TimeSpan FramePace = TimeSpan.FromSeconds(1.0 / 60);

    public string Name => "scenes";

    public IEnumerable<Reading> Measure(FrameMeter meter)
    {
        ProcessMemory.ResetPeak();
        var window = meter.Studio.Window;
        using var game = TestGame.Boot(TestOptions.AsPlayed with { Textures = window.Textures, Save = Finished.Prepare, Backend = true });
        var pace = new Pace(game, window);
        pace.Until(() => game.SceneName == SceneNames.Login && !game.Manager<SceneController>().IsChangingScene);
        game.Tap("play");
        pace.Until(() => !game.Manager<SceneController>().IsChangingScene && game.SceneName == SceneNames.MainMenu);

        var restaurants = KitchenLayout.IdsIn(TestOptions.ShippedContent).Where(id => !RestaurantIds.IsEvent(id)).Order().ToArray();
        var times = new List<double>();
        long settled = 0;
        Choose(game, restaurants[0]);
        for (var change = 1; change <= Changes; change++)
        {
            // The menu opens on the next restaurant, as if the player had chosen it on the map.
            var next = restaurants[(change + 1) / 2 % restaurants.Length];
            times.Add(change % 2 == 1
                ? pace.Change(game.Data.CurrentRestaurant.sceneName)
                : pace.Change(SceneNames.MainMenu, () => Choose(game, next)));
            pace.For(SecondsInScene);
            if (change == Settled)
                settled = ProcessMemory.Settled();
        }

        var last = ProcessMemory.Settled();
        yield return new("scene_change_median", FrameMeter.Median([.. times]), "s");
        yield return new Reading("scene_change", times.Max(), "s").AtMost(1.5);
        yield return new Reading("memory_peak", ProcessMemory.Peak() / 1e6, "MB").AtMost(400);
        yield return new Reading("memory_growth", (last - settled) * 100.0 / settled, "%").AtMost(5);
        yield return new("textures_held", window.Textures.Census().Bytes / 1e6, "MB");
    }

    /// <summary>Makes the last level of a restaurant the one that its menu offers.</summary>
    private static void Choose(TestGame game, int restaurant)
    {
        game.Data.currentChapter = restaurant;
        game.Manager<LevelDataController>().LoadLevel(restaurant, game.Data.CurrentRestaurant.LevelCount);
    }

    /// <summary>Steps and shows the game as its window does: by the real clock, at most sixty times a second.</summary>
    private sealed class Pace(TestGame game, NativeWindow window)
    {
        private readonly DrawList list = new();
        private long previous = Stopwatch.GetTimestamp();

        /// <summary>The seconds from asking for the scene until its loading screen has gone.</summary>
        /// <param name="meanwhile">Runs once the scene that is left has gone.</param>
        public double Change(string scene, Action? meanwhile = null)
        {
            var start = Stopwatch.GetTimestamp();
            var scenes = game.Manager<SceneController>();
            var leaving = game.World.Scenes.Active;
            scenes.LoadScene(scene, saveData: true);
            Until(() =>
            {
                if (meanwhile != null && !game.World.Scenes.Loaded.Contains(leaving))
                {
                    meanwhile();
                    meanwhile = null;
                }

                return !scenes.IsChangingScene;
            });
            return Stopwatch.GetElapsedTime(start).TotalSeconds;
        }

        public void For(float seconds)
        {
            var end = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
            Until(() => Stopwatch.GetTimestamp() >= end);
        }

        public void Until(Func<bool> condition)
        {
            var deadline = Stopwatch.StartNew();
            while (!condition())
            {
                if (deadline.Elapsed > TimeSpan.FromMinutes(1))
                    throw new DriverException("A scene has not loaded in a minute.");
                Frame();
            }
        }

        private void Frame()
        {
            var now = Stopwatch.GetTimestamp();
            game.Step(Stopwatch.GetElapsedTime(previous, now));
            previous = now;
            game.Draw(list);
            window.Present(list);
            if (FramePace - Stopwatch.GetElapsedTime(now) is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
    }
}
