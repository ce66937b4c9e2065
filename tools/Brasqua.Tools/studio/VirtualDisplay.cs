using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brasqua.Tools;

/// <summary>An X server without a screen, at 1280x720, for as long as it is not disposed.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    private VirtualDisplay()
    {
        // The server picks a free display number and prints it once it is ready. It ends with its last client.
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -terminate -nolisten tcp -screen 0 1280x720x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start.")}";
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

    /// <summary>A display for another program.</summary>
    public static VirtualDisplay Start() => new();

    public void Dispose()
    {
        if (!server.HasExited)
            server.Kill();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
