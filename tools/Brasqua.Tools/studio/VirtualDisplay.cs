using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brasqua.Tools;

/// <summary>An X server of its own, in memory, for tools that draw where nobody looks.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private readonly Process server;

    /// <summary>
    /// Our own connection, which keeps the server up while other programs come and go: it ends with its last client,
    /// so that it goes with this process however that ends.
    /// </summary>
    private nint connection;

    private VirtualDisplay(string size = "1280x720")
    {
        // The server picks a free display number and prints it once it is ready.
        server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -terminate -nolisten tcp -screen 0 {size}x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start.")}";
        connection = XOpenDisplay(Name);
        if (connection == 0)
            throw new StartupException($"Xvfb started on {Name} but takes no connection.");
    }

    /// <summary>What DISPLAY is set to for a program that is to use it.</summary>
    public string Name { get; }

    /// <summary>Makes this process draw on a virtual display, if it has no other.</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (Display.Problem() == null)
            return null;

        var display = new VirtualDisplay();

        // .NET keeps a copy of the environment that native libraries do not see.
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        _ = SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
        return display;
    }

    /// <summary>A display for other programs, by default just as large as the window that tools open the game in.</summary>
    public static VirtualDisplay Start(string size = "1280x720") => new(size);

    public void Dispose()
    {
        if (connection != 0)
            _ = XCloseDisplay(connection);
        connection = 0;
        if (!server.HasExited)
            server.Kill();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
