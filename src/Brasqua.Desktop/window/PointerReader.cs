/*
 * Feeds the left button, the pointer's position and the wheel to the game. The constructor tries
 * to attach a listener for the running system, which reports presses and releases straight to the
 * click queue. Where there is none, Read polls raylib's button state into the same queue, once a
 * frame. Dispose lets go of the listener, if one was attached.
 */
using Raylib_cs;

namespace Brasqua.Desktop;

/// <summary>Passes the mouse on to the game, and shows a hand over what can be clicked.</summary>
internal sealed class PointerReader : IDisposable
{
    private readonly NativeWindow window;
    private readonly InputRouter input;
    private readonly ClickQueue clicks;

    /// <summary>What hears each press and release as the system reports it; null where raylib's state is all there is.</summary>
    private readonly IDisposable? native;

    private bool showsHand;

    public PointerReader(NativeWindow window, World world)
    {
        (this.window, input) = (window, world.Input);
        clicks = new(input, world.Logger);
        native = Attach(clicks.Hear, out var problem);
        if (native == null)
            world.Logger.Warning($"Clicks are read once a frame, so a quick tap may be lost: {problem}.");
    }

    public void Read()
    {
        var at = Raylib.GetMousePosition();
        // Polled only without a listener, or the queue would hear the same press twice.
        if (native == null && Raylib.IsMouseButtonPressed(MouseButton.Left))
            clicks.Hear(true, at);
        if (native == null && Raylib.IsMouseButtonReleased(MouseButton.Left))
            clicks.Hear(false, at);

        clicks.Frame(at, Raylib.IsCursorOnScreen(), window.PixelsPerPoint);
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            input.Wheel(notches);

        // The pattern binds tighter than the comparison, so showsHand is compared with whether
        // something clickable is hovered, and nothing hovered counts as false. The cursor is set
        // only when that answer changes.
        if (showsHand != input.Hovered is { IsClickable: true })
        {
            showsHand = !showsHand;
            Raylib.SetMouseCursor(showsHand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    public void Dispose() => native?.Dispose();

    private static unsafe IDisposable? Attach(Action<bool, Vector2> hear, out string? problem)
    {
        if (OperatingSystem.IsLinux())
            return X11Clicks.TryAttach(hear, out problem);
        if (OperatingSystem.IsWindows())
            return WindowsClicks.TryAttach((nint)Raylib.GetWindowHandle(), hear, out problem);
        if (OperatingSystem.IsMacOS())
            return MacClicks.TryAttach((nint)Raylib.GetWindowHandle(), hear, out problem);
        problem = "this system's events are not listened to";
        return null;
    }
}
