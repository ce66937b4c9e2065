using System.Diagnostics;
using System.Text.Json;

namespace Brasqua.Tools;

/// <summary>
/// A published build, started as a player starts it, from another folder and in a home of its own: straight on Linux,
/// through Wine for Windows. It keeps its data where the system's players have theirs.
/// </summary>
public sealed class PublishedGame : IDisposable
{
    private readonly Process process;
    private readonly string? prefix;

    private PublishedGame(Process process, string program, string data, string? prefix)
    {
        (this.process, Program, DataFolder, this.prefix) = (process, program, data, prefix);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Program { get; }

    /// <summary>~/.local/share/brasqua in the home, or %LOCALAPPDATA%\Brasqua in the Wine prefix.</summary>
    public string DataFolder { get; }

    public bool HasExited => process.HasExited;

    /// <summary>The game's own process. Under Wine it is not the one started, but one that names the program.</summary>
    public int? Id => prefix == null ? process.Id : Directory.GetDirectories("/proc")
        .Select(folder => int.TryParse(Path.GetFileName(folder), out var id) ? id : 0)
        .FirstOrDefault(id => id > 0 && CommandOf(id) is { } command && (command == Program || command == WindowsPath)) is var found and > 0 ? found : null;

    /// <summary>The program as Wine names it to Windows programs, on the drive that holds the whole file system.</summary>
    private string WindowsPath => "Z:" + Program.Replace('/', '\\');

    /// <param name="language">A folder of content/texts for the game to start in, or null for its own choice.</param>
    /// <param name="logPixels">The pixels per inch that Windows is told its screen has, or null for its own.</param>
    public static PublishedGame Start(string runtime, string program, string home, string display, string? language, int? logPixels = null)
    {
        ProcessStartInfo start;
        string data;
        string? prefix = null;
        if (runtime.StartsWith("win", StringComparison.Ordinal))
        {
            prefix = Path.Combine(home, "wine");
            Wine.Boot(prefix, display, logPixels);
            data = Path.Combine(Wine.LocalAppData(prefix), "Brasqua");
            // As Explorer starts it, with no console of a terminal's to inherit; /wait so that the run lasts as long as it.
            start = Wine.StartInfo(prefix, display, "start", "/wait", "/unix", program);
        }
        else
        {
            data = Path.Combine(home, ".local", "share", "brasqua");
            start = new(program) { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["HOME"] = home;
            start.Environment["DISPLAY"] = display;
            start.Environment.Remove("XDG_DATA_HOME");
        }

        start.WorkingDirectory = home;
        if (language != null)
            ChooseLanguage(data, language);
        return new(Process.Start(start)!, program, data, prefix);
    }

    public bool Logged(string text)
    {
        var log = Path.Combine(DataFolder, "brasqua.log");
        return File.Exists(log) && File.ReadAllText(log).Contains(text, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        if (prefix != null)
            Wine.Stop(prefix);
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>As the languages panel leaves it.</summary>
    private static void ChooseLanguage(string data, string language)
    {
        Directory.CreateDirectory(data);
        var preferences = new Dictionary<string, object> { ["language"] = new { text = language } };
        File.WriteAllText(Path.Combine(data, KeyValueStore.FileName), JsonSerializer.Serialize(preferences));
    }

    private static string? CommandOf(int id)
    {
        try
        {
            return File.ReadAllText($"/proc/{id}/cmdline").Split('\0')[0];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
