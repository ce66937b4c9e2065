using System.Diagnostics;

namespace Brasqua.Tools;

/// <summary>Runs the Windows build here, in a Wine prefix of its own that goes with the run.</summary>
public static class Wine
{
    private static readonly string[] Programs = ["/usr/lib/wine/wine64", "/usr/bin/wine64", "/usr/bin/wine"];
    private static readonly string[] Servers = ["/usr/lib/wine/wineserver64", "/usr/bin/wineserver"];

    private static readonly TimeSpan LongestBoot = TimeSpan.FromMinutes(3);

    /// <summary>Makes the prefix, without offering to download the .NET and browser add-ons that the game has no use for.</summary>
    /// <param name="logPixels">The pixels per inch of the screen, as the display settings set them: 192 at 200 %.</param>
    /// <exception cref="StartupException">Wine is not installed or cannot make the prefix.</exception>
    public static void Boot(string prefix, string display, int? logPixels = null)
    {
        var boot = StartInfo(prefix, display, "wineboot", "--init");
        boot.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        RunToEnd(boot, "Wine could not make its prefix.");
        if (logPixels is { } dpi)
        {
            RunToEnd(
                StartInfo(prefix, display, "reg", "add", @"HKCU\Control Panel\Desktop", "/v", "LogPixels", "/t", "REG_DWORD", "/d", $"{dpi}", "/f"),
                "Wine could not be told the screen's scale.");
        }

        Stop(prefix);
    }

    public static ProcessStartInfo StartInfo(string prefix, string display, params string[] command)
    {
        var start = new ProcessStartInfo(Find(Programs), command)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["WINEPREFIX"] = prefix;
        start.Environment["WINEDEBUG"] = "-all";
        start.Environment["DISPLAY"] = display;

        // Wine cannot give .NET's code memory both writable and executable views of the same pages, which the runtime
        // uses by default: without this it fails in a finalizer once a level loads (Internal CLR error 0x80131506).
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return start;
    }

    /// <summary>What the game sees as %LOCALAPPDATA%.</summary>
    public static string LocalAppData(string prefix) =>
        Path.Combine(prefix, "drive_c", "users", Environment.UserName, "AppData", "Local");

    /// <summary>Ends every program of the prefix, and its server.</summary>
    public static void Stop(string prefix)
    {
        using var server = Process.Start(new ProcessStartInfo(Find(Servers), "-k") { Environment = { ["WINEPREFIX"] = prefix } })!;
        server.WaitForExit();
    }

    private static void RunToEnd(ProcessStartInfo start, string failure)
    {
        using var process = Process.Start(start)!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(LongestBoot) || process.ExitCode != 0)
            throw new StartupException(failure);
    }

    private static string Find(string[] paths) =>
        paths.FirstOrDefault(File.Exists) ?? throw new StartupException("Wine is not installed: apt-get install wine64.");
}
