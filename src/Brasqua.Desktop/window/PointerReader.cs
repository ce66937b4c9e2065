using Raylib_cs;

namespace Brasqua.Desktop;

/// <summary>Passes the mouse on to the game, and shows a hand over what can be clicked.</summary>
internal sealed class PointerReader(NativeWindow window, InputRouter input) : IDisposable
{
    private readonly X11Clicks? clicks = X11Clicks.TryAttach();
    private Vector2? position;
    private bool showsHand;

    public void Read()
    {
        while (clicks != null && clicks.TryTake(out var change))
            Button(change.Pressed, change.At);

        var at = Raylib.GetMousePosition() * window.PixelsPerPoint;
        if (clicks == null
            && (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left)))
            Button(Raylib.IsMouseButtonDown(MouseButton.Left), at);

        // A drag goes on beyond the window's edge.
        MoveTo(Raylib.IsCursorOnScreen() || Raylib.IsMouseButtonDown(MouseButton.Left) ? at : null);
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            input.Wheel(notches);

        if (showsHand != input.Hovered is { IsClickable: true })
        {
            showsHand = !showsHand;
            Raylib.SetMouseCursor(showsHand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    public void Dispose() => clicks?.Dispose();

    private void Button(bool pressed, Vector2 at)
    {
        MoveTo(at);
        if (pressed)
            input.Press();
        else
            input.Release();
    }

    private void MoveTo(Vector2? at)
    {
        if (at == position)
            return;

        position = at;
        if (at is { } pixel)
            input.Move(pixel);
        else
            input.Leave();
    }
}
