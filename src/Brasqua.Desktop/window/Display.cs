using System.Drawing;
using System.Runtime.InteropServices;

namespace Brasqua.Desktop;

/// <summary>What the system says of its screens, asked before and beside Raylib.</summary>
public static partial class Display
{
    private const string Xlib = "libX11.so.6";
    private const string User32 = "user32.dll";

    /// <summary>Aware of each monitor's scale: the second version first, which scales the frame too, then the first.</summary>
    private static readonly nint[] PerMonitorAware = [-4, -3];

    private const int NearestMonitor = 2;

    /// <summary>Why no window can be opened, or null if one can. Raylib crashes where there is no X server.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } name)
            return "Brasqua needs a desktop to open its window on, but DISPLAY is not set.";
        if (!NativeLibrary.TryLoad(Xlib, out _))
            return $"Brasqua needs {Xlib}, which is not installed.";

        // Left open, because a server starts afresh when its last client leaves.
        return XOpenDisplay(name) == 0 ? $"Brasqua cannot open the display {name}." : null;
    }

    /// <summary>
    /// On Windows, takes each monitor's own pixels rather than have the system stretch a smaller picture over a scaled
    /// display. Elsewhere the window's units are already the screen's pixels, or points that Raylib turns into pixels.
    /// </summary>
    public static void UseScreenPixels()
    {
        if (!OperatingSystem.IsWindows())
            return;

        try
        {
            if (PerMonitorAware.Any(SetProcessDpiAwarenessContext))
                return;
        }
        catch (EntryPointNotFoundException)
        {
            // Older than Windows 10: aware of the scale that the system started with, on every monitor.
        }

        SetProcessDPIAware();
    }

    /// <summary>What the taskbar leaves free of a screen on Windows; the whole screen elsewhere.</summary>
    public static Rectangle WorkArea(Rectangle screen)
    {
        if (!OperatingSystem.IsWindows())
            return screen;

        var monitor = MonitorFromPoint(new() { X = screen.X + screen.Width / 2, Y = screen.Y + screen.Height / 2 }, NearestMonitor);
        var info = new MonitorInfo { Size = Marshal.SizeOf<MonitorInfo>() };
        if (monitor == 0 || !GetMonitorInfoW(monitor, ref info) || info.Work.Right <= info.Work.Left || info.Work.Bottom <= info.Work.Top)
            return screen;
        return Rectangle.FromLTRB(info.Work.Left, info.Work.Top, info.Work.Right, info.Work.Bottom);
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(User32)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetProcessDpiAwarenessContext(nint context);

    [LibraryImport(User32)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetProcessDPIAware();

    [LibraryImport(User32)]
    private static partial nint MonitorFromPoint(NativePoint point, int flags);

    [LibraryImport(User32)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetMonitorInfoW(nint monitor, ref MonitorInfo info);

    private struct NativePoint
    {
        public int X;
        public int Y;
    }

    private struct NativeRect
    {
        public int Left;
        public int Top;
        public int Right;
        public int Bottom;
    }

    private struct MonitorInfo
    {
        public int Size;
        public NativeRect Whole;
        public NativeRect Work;
        public int Flags;
    }
}
