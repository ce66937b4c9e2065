/*
 * Plays two runs of the game over one data folder, to check that WindowKeeper stores the window's
 * place in the preferences and opens the next window from it. The keeper sees only an
 * IPlacedWindow: for each frame the test sets Now, calls Watch and then steps the world.
 */
using System.Drawing;

namespace Brasqua.Desktop.Tests;

public sealed class WindowKeeperTests
{
    /// <summary>
    /// A drag is kept once it rests, not on every frame of it; a change that has not rested yet is kept at closing; and
    /// the next start opens the window there.
    /// </summary>
    [Fact]
    public void TheWindowOpensWhereThePlayerLeftIt()
    {
        using var folder = new TempFolder();
        var window = new Window();
        using (var game = new TestWorld(new() { DataFolder = folder.Path }))
        {
            var keeper = new WindowKeeper(window, game.World.Prefs);
            keeper.Open(asked: null);
            Assert.Equal(WindowPlace.First(window.WorkArea), window.Shown);

            // The box moves by 8 a frame from 144 to 392, so no place rests long enough to be
            // stored.
            for (var x = 144; x < 400; x += 8)
                Frame(window.Now with { Box = window.Now.Box with { X = x } });
            Assert.False(game.World.Prefs.Has(WindowKeeper.Key));
            for (var frame = 0; frame < WindowKeeper.SettleFrames; frame++)
                Frame(window.Now);
            Assert.Equal("392 81 1632 918 Normal", game.World.Prefs.GetString(WindowKeeper.Key));

            // Fullscreen is seen for a single frame, so it is Keep that has to store it, before
            // the world quits.
            Frame(window.Now with { Mode = WindowMode.Fullscreen });
            keeper.Keep();
            game.World.Quit();

            void Frame(WindowPlace now)
            {
                window.Now = now;
                keeper.Watch();
                game.Step();
            }
        }

        using var next = new TestWorld(new() { DataFolder = folder.Path });
        var again = new Window();
        new WindowKeeper(again, next.World.Prefs).Open(asked: null);

        Assert.Equal("392 81 1632 918 Fullscreen", again.Shown.ToString());
    }

    private sealed class Window : IPlacedWindow
    {
        public IReadOnlyList<Rectangle> Screens { get; } = [new(0, 0, 1920, 1080)];

        public Rectangle WorkArea => Screens[0];

        public WindowPlace Shown { get; private set; }

        public WindowPlace Now { get; set; }

        public WindowPlace Observe() => Now;

        /// <summary>
        /// Now changes too, so that Observe reports the window where it was just put.
        /// </summary>
        public void Show(WindowPlace place) => Shown = Now = place;
    }
}
