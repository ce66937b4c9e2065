using System.Runtime.InteropServices;

namespace Brasqua.Desktop;

/// <summary>
/// Hears every press and release of the left button on Windows, from the window's own messages: its procedure is
/// wrapped in one that notes them and passes every message on.
/// </summary>
internal sealed unsafe partial class WindowsClicks : IDisposable
{
    private const int ProcedureSlot = -4;
    private const uint LeftDown = 0x0201;
    private const uint LeftUp = 0x0202;
    private const uint LeftDoubleClick = 0x0203;

    /// <summary>A window procedure is a plain function; a process has one window.</summary>
    private static WindowsClicks? attached;

    private readonly nint window;
    private readonly Action<bool, Vector2> hear;
    private nint original;

    private WindowsClicks(nint window, Action<bool, Vector2> hear) => (this.window, this.hear) = (window, hear);

    /// <summary>Null, with the reason, where the window's procedure cannot be wrapped.</summary>
    public static WindowsClicks? TryAttach(nint window, Action<bool, Vector2> hear, out string? problem)
    {
        problem = window == 0 ? "the window has no handle" : attached != null ? "another window listens already" : null;
        if (problem != null)
            return null;

        attached = new(window, hear);
        attached.original = SetWindowLongPtrW(window, ProcedureSlot, (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&Listen);
        if (attached.original != 0)
            return attached;

        (problem, attached) = ($"its procedure cannot be wrapped (error {Marshal.GetLastPInvokeError()})", null);
        return null;
    }

    public void Dispose()
    {
        SetWindowLongPtrW(window, ProcedureSlot, original);
        attached = null;
    }

    [UnmanagedCallersOnly]
    private static nint Listen(nint window, uint message, nint wParam, nint lParam)
    {
        var listener = attached!;

        // The place is in the low and high words, signed: a release beyond the window's left or top edge is negative.
        if (message is LeftDown or LeftUp or LeftDoubleClick)
            listener.hear(message != LeftUp, new((short)lParam, (short)(lParam >> 16)));
        return CallWindowProcW(listener.original, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll", SetLastError = true)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
