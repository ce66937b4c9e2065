using System.Runtime.InteropServices;

namespace Brasqua.Desktop;

/// <summary>Asks the X server before Raylib does, which crashes where there is none.</summary>
public static partial class Display
{
    private const string Xlib = "libX11.so.6";

    /// <summary>Why no window can be opened, or null if one can.</summary>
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

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);
}
