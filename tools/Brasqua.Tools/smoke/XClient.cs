/*
 * Runs one command-line tool to its end on the given display, keeping a tool that fails (null)
 * apart from one that cannot be started (StartupException).
 */
using System.Diagnostics;

namespace Brasqua.Tools;

/// <summary>The X tools, pointed at one display.</summary>
public sealed class XClient(string display)
{
    /// <summary>What the command printed, or null if it failed.</summary>
    public string? Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        try
        {
            using var process = Process.Start(start)!;
            // Both pipes are drained while the tool runs: a full one would block it, and
            // WaitForExit would not return.
            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            process.WaitForExit();
            return process.ExitCode == 0 ? output.Result.Trim() : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new StartupException($"{program} is not installed.");
        }
    }
}
