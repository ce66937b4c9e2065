using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brasqua.Tools;

/// <summary>An X server without a screen, which this process uses for as long as it lives.</summary>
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
        var display = $":{server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start.")}";

        // .NET keeps a copy of the environment that native libraries do not see.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        _ = SetNativeVariable("DISPLAY", display, overwrite: 1);
    }

    public static VirtualDisplay? StartIfNeeded() => Display.Problem() == null ? null : new();

    public void Dispose() => server.Dispose();

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
