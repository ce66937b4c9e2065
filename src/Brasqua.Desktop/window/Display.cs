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

    private const nint Cardinal = 6;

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

    /// <summary>
    /// What the taskbar, the panels or the menu bar and the Dock leave free of a screen, as the system says it: on
    /// Windows the monitor's work area, on X11 the window manager's for the current desktop, on macOS the screen's
    /// visible frame. The whole screen where the system says nothing.
    /// </summary>
    /// <param name="window">The window's handle, through which macOS names the screen that it is on.</param>
    public static Rectangle WorkArea(Rectangle screen, nint window)
    {
        if (OperatingSystem.IsWindows())
            return Within(screen, WindowsWorkArea(screen));
        if (OperatingSystem.IsLinux())
            return Within(screen, X11WorkArea());
        if (OperatingSystem.IsMacOS() && ObjectiveC.Open(out _) is { } runtime)
            return Within(screen, VisibleFrame(runtime, window, screen));
        return screen;
    }

    /// <summary>The part of the screen that the area covers; the whole screen where there is no area or it misses.</summary>
    public static Rectangle Within(Rectangle screen, Rectangle? area)
    {
        var part = area is { } box ? Rectangle.Intersect(screen, box) : Rectangle.Empty;
        return part.Width > 0 && part.Height > 0 ? part : screen;
    }

    /// <summary>
    /// One desktop's work area from the window manager's list, four numbers a desktop, which spans every monitor;
    /// null where the list has none for it.
    /// </summary>
    public static Rectangle? DesktopsWorkArea(IReadOnlyList<long>? areas, long desktop) =>
        areas != null && desktop >= 0 && areas.Count >= (desktop + 1) * 4
            ? new((int)areas[(int)desktop * 4], (int)areas[(int)desktop * 4 + 1], (int)areas[(int)desktop * 4 + 2], (int)areas[(int)desktop * 4 + 3])
            : null;

    /// <summary>
    /// The visible frame in the window's units. AppKit counts up from the foot of the first screen, the window's
    /// units down from its top, so the frame is placed by how far it lies in from each edge of its screen's frame.
    /// </summary>
    public static Rectangle VisibleWithin(Rectangle screen, ObjectiveCRect frame, ObjectiveCRect visible)
    {
        var left = (int)Math.Ceiling(visible.X - frame.X);
        var top = (int)Math.Ceiling(frame.Y + frame.Height - (visible.Y + visible.Height));
        var right = (int)Math.Ceiling(frame.X + frame.Width - (visible.X + visible.Width));
        var bottom = (int)Math.Ceiling(visible.Y - frame.Y);
        return Rectangle.FromLTRB(screen.Left + left, screen.Top + top, screen.Right - right, screen.Bottom - bottom);
    }

    private static Rectangle? WindowsWorkArea(Rectangle screen)
    {
        var monitor = MonitorFromPoint(new() { X = screen.X + screen.Width / 2, Y = screen.Y + screen.Height / 2 }, NearestMonitor);
        var info = new MonitorInfo { Size = Marshal.SizeOf<MonitorInfo>() };
        if (monitor == 0 || !GetMonitorInfoW(monitor, ref info))
            return null;
        return Rectangle.FromLTRB(info.Work.Left, info.Work.Top, info.Work.Right, info.Work.Bottom);
    }

    private static Rectangle? X11WorkArea()
    {
        var display = XOpenDisplay(null);
        if (display == 0)
            return null;

        try
        {
            var root = XDefaultRootWindow(display);
            var desktop = Cardinals(display, root, "_NET_CURRENT_DESKTOP") is [var current, ..] ? current : 0;
            return DesktopsWorkArea(Cardinals(display, root, "_NET_WORKAREA"), desktop);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>A property of 32-bit numbers, which Xlib hands over as C longs; null where the window has none.</summary>
    private static unsafe long[]? Cardinals(nint display, nint window, string name)
    {
        var atom = XInternAtom(display, name, onlyIfExists: 1);
        if (atom == 0 || XGetWindowProperty(display, window, atom, 0, 1024, 0, Cardinal,
                out var type, out var format, out var count, out _, out var data) != 0)
            return null;

        try
        {
            if (type != Cardinal || format != 32)
                return null;
            var numbers = new ReadOnlySpan<nint>((void*)data, (int)count);
            var cardinals = new long[numbers.Length];
            for (var i = 0; i < numbers.Length; i++)
                cardinals[i] = numbers[i];
            return cardinals;
        }
        finally
        {
            if (data != 0)
                XFree(data);
        }
    }

    /// <summary>The visible frame of the screen that the window is on, or null where the runtime names none.</summary>
    private static Rectangle? VisibleFrame(IObjectiveC runtime, nint window, Rectangle screen)
    {
        var screenOf = runtime.Selector("screen");
        var frame = runtime.Selector("frame");
        var visibleFrame = runtime.Selector("visibleFrame");
        if (window == 0 || runtime.InstanceMethod(runtime.ClassOf(window), screenOf) == 0)
            return null;

        var nsScreen = runtime.SendForObject(window, screenOf);
        var type = nsScreen == 0 ? 0 : runtime.ClassOf(nsScreen);
        if (type == 0 || runtime.InstanceMethod(type, frame) == 0 || runtime.InstanceMethod(type, visibleFrame) == 0)
            return null;
        return VisibleWithin(screen, runtime.SendForRect(nsScreen, frame), runtime.SendForRect(nsScreen, visibleFrame));
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, int delete, nint type,
        out nint actualType, out int actualFormat, out nint count, out nint bytesAfter, out nint data);

    [LibraryImport(Xlib)]
    private static partial int XFree(nint data);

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
