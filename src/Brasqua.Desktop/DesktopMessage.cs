using System.Diagnostics;

namespace Brasqua.Desktop;

/// <summary>
/// A message in a dialog of the desktop's own, for when the game's window is what failed: the first of zenity, kdialog
/// and xmessage that the system has. The text goes to it as one argument, never through a shell.
/// </summary>
public static class DesktopMessage
{
    private static readonly (string Program, Func<string, string[]> Arguments)[] Tools =
    [
        ("zenity", text => ["--error", "--title=Brasqua", "--no-markup", "--width=480", "--text", text]),
        ("kdialog", text => ["--title", "Brasqua", "--error", text]),
        ("xmessage", text => ["-center", "-title", "Brasqua", "-buttons", "OK", text]),
    ];

    /// <summary>Shows the text and returns once it is closed, or at once where there is no desktop or no such tool.</summary>
    public static void Show(string text)
    {
        if (Command(text, Environment.GetEnvironmentVariable("PATH"), HasDesktop()) is not { } command)
            return;

        try
        {
            using var dialog = Process.Start(command);
            dialog?.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // The tool could not start: the text has gone to standard error and the log.
        }
    }

    /// <summary>How the text would be shown, given the search path, or null when nothing can show it.</summary>
    public static ProcessStartInfo? Command(string text, string? searchPath, bool desktop)
    {
        if (!desktop || OperatingSystem.IsWindows())
            return null;

        var folders = (searchPath ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        foreach (var (program, arguments) in Tools)
        {
            if (folders.Select(folder => Path.Combine(folder, program)).FirstOrDefault(File.Exists) is { } path)
                return new(path, arguments(text));
        }

        return null;
    }

    private static bool HasDesktop() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
