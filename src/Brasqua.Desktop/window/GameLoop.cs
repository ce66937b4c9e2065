using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brasqua.Desktop;

/// <summary>Runs a world in the window until either is closed.</summary>
public sealed class GameLoop(NativeWindow window, WindowKeeper place, SoundCard sound, World world)
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private static readonly TimeSpan MinimisedPoll = TimeSpan.FromMilliseconds(50);

    private volatile bool signalled;
    private bool closed;

    private bool IsClosing => signalled || closed || world.QuitRequested;

    public void Run()
    {
        // Logging out, or Ctrl+C in the terminal, saves as closing the window does.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var pointer = new PointerReader(window, world);
        var keyboard = new KeyboardReader(world.Input, window.ToggleFullscreen);
        var list = new DrawList();
        Action awaitWrites = world.AwaitWrites;

        var pacer = new FramePacer(FrameTime);
        var previous = Stopwatch.GetTimestamp();
        while (!IsClosing)
        {
            if (Raylib.IsWindowMinimized())
            {
                WaitWhileMinimised();
                continue;
            }

            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(previous, now);
            previous = now;

            world.View.WindowSize = window.Size;
            pointer.Read();
            keyboard.Read();
            world.Step(elapsed);
            world.Draw(list);

            // The frame's writes reach the disk while it is drawn; it is shown once they have.
            window.Present(list, awaitWrites);
            HearClose();
            place.Watch();
            pacer.Wait();
        }

        place.Keep();
        world.Quit();
    }

    private void Close(PosixSignalContext signal) => signalled = signal.Cancel = true;

    /// <summary>
    /// Once after each look at the window's events: a signal or the game's own quit closes at once, but the window's
    /// close (its X, the system's shortcut) asks the world first, which may put the question to the player, as a level
    /// in play does, and closes on the next one.
    /// </summary>
    private void HearClose()
    {
        if (Raylib.WindowShouldClose() && world.AskToClose())
            closed = true;
    }

    private void WaitWhileMinimised()
    {
        SetPaused(true);
        while (Raylib.IsWindowMinimized() && !IsClosing)
        {
            Thread.Sleep(MinimisedPoll);
            Raylib.PollInputEvents();
            HearClose();
        }

        if (!IsClosing)
            SetPaused(false);
    }

    private void SetPaused(bool paused)
    {
        world.SetPaused(paused);
        sound.SetPaused(paused);
    }
}
