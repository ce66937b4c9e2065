using System.Collections.Concurrent;

namespace Brasqua.Desktop;

/// <summary>
/// The left button's presses and releases, each with where it happened, passed on to the game in the order they came,
/// once a frame. Raylib tells only how the button stands at each frame, and so loses a press and release that both fall
/// between two, as a touchpad's tap does, or any click during a long frame: each system's own events come here instead.
/// </summary>
/// <remarks>Places are in the window's points, from its top left corner, as the pointer moves in.</remarks>
public sealed class ClickQueue(InputRouter input, WorldLog log)
{
    private readonly ConcurrentQueue<(bool Pressed, Vector2 At)> heard = new();
    private Vector2? position;

    /// <summary>As the last press or release left it.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Releases that ended a press, counted in the log as they are passed on.</summary>
    public int Taps { get; private set; }

    /// <summary>From any thread. A release may lie outside the window, where a drag ended.</summary>
    public void Hear(bool pressed, Vector2 at) => heard.Enqueue((pressed, at));

    /// <summary>
    /// Passes on what was heard since the last frame, then where the pointer is now. Off the window it has left, unless
    /// the button is held: a drag goes on beyond the window's edge.
    /// </summary>
    public void Frame(Vector2 pointer, bool onWindow, Vector2 pixelsPerPoint)
    {
        while (heard.TryDequeue(out var change))
        {
            MoveTo(change.At * pixelsPerPoint);
            if (change.Pressed)
            {
                input.Press();
            }
            else
            {
                input.Release();
                if (IsHeld)
                    log.Info($"Tap {++Taps} at {change.At.X:0},{change.At.Y:0}");
            }

            IsHeld = change.Pressed;
        }

        MoveTo(onWindow || IsHeld ? pointer * pixelsPerPoint : null);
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
