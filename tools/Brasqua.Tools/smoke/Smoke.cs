using System.Diagnostics;

namespace Brasqua.Tools;

/// <summary>
/// One published build played as far as a new player's first lesson, with what a player would notice along the way:
/// the window's title and icon, where the game keeps its data, and whether it draws with the fonts it ships.
/// </summary>
public static class Smoke
{
    private const string Title = "Brasqua";
    private const string PlayButton = "640 527";

    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan ClickEvery = TimeSpan.FromMilliseconds(500);

    /// <summary>What a lesson's hint needs to spring in, for a picture of it.</summary>
    private static readonly TimeSpan HintSettles = TimeSpan.FromSeconds(2);

    public static (bool Passed, string Message) Run(string runtime, string? language, string? shots)
    {
        try
        {
            return (true, $"first level in {Play(runtime, language, shots):0.0} s");
        }
        catch (StartupException failure)
        {
            return (false, failure.Message);
        }
    }

    private static double Play(string runtime, string? language, string? shots)
    {
        var program = Publisher.Publish(runtime);
        using var home = new TempFolder();

        // Larger than the window, for the frame that Wine gives it.
        using var display = VirtualDisplay.Start("1600x900");
        using var game = PublishedGame.Start(runtime, program, home.Path, display.Name, language);
        var clock = Stopwatch.StartNew();
        var x = new XClient(display.Name);
        var log = Path.Combine(game.DataFolder, "brasqua.log");

        Await(game, "the title screen did not open", () => game.Logged("Scene Login"));
        var window = Await(game, $"no window is called {Title}", () => x.Run("xdotool", "search", "--onlyvisible", "--name", $"^{Title}$")?.Split('\n')[0]);
        if (x.Run("xprop", "-id", window, "_NET_WM_ICON") is not { } icon || !icon.Contains("Icon (", StringComparison.Ordinal))
            throw new StartupException("the window has no icon");
        CheckFonts(game, program);
        if (shots != null)
            Photograph(x, window, shots, $"{runtime}-title");

        Await(game, "the Play button did not answer", () =>
        {
            // Held for a moment as a finger holds it: raylib sees the button once a frame, so on Windows it would miss a
            // press and release that both fall between two frames.
            x.Run("xdotool", ["mousemove", "--window", window, .. PlayButton.Split(' '), "mousedown", "1", "sleep", "0.1", "mouseup", "1"]);
            Thread.Sleep(ClickEvery);
            return game.Logged("Play pressed");
        });
        Await(game, "the first lesson did not show", () => game.Logged("Lesson "));
        var seconds = clock.Elapsed.TotalSeconds;

        if (shots != null)
        {
            Thread.Sleep(HintSettles);
            Photograph(x, window, shots, $"{runtime}-lesson");
        }

        if (File.ReadLines(log).FirstOrDefault(line => line.Contains(" Error: ", StringComparison.Ordinal) || line.Contains(" Critical: ", StringComparison.Ordinal)) is { } error)
            throw new StartupException($"the game logged an error: {error}");
        return seconds;

        T Await<T>(PublishedGame game, string failure, Func<T?> ready)
        {
            for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(100))
            {
                if (ready() is { } result && result is not false)
                    return result;
                if (game.HasExited || waited.Elapsed > LongestWait)
                {
                    // Where a player's saves go: ~/.local/share/brasqua, or %LOCALAPPDATA%\Brasqua on Windows.
                    throw new StartupException(File.Exists(log)
                        ? $"{failure}{(game.HasExited ? " (the game ended)" : "")}. See {log}."
                        : $"{failure}, and the game kept no log in {game.DataFolder}.");
                }
            }
        }
    }

    /// <summary>The game maps the faces it draws with: every shipped one must come from the published folder.</summary>
    private static void CheckFonts(PublishedGame game, string program)
    {
        var fonts = Path.Combine(Path.GetDirectoryName(program)!, "content", Typefaces.Folder);
        var mapped = game.Id is { } id ? File.ReadAllText($"/proc/{id}/maps") : "";
        var missing = Typefaces.Rounded.Select(face => face.File).Concat(Typefaces.Cjk.Values)
            .Where(file => !mapped.Contains(Path.Combine(fonts, file), StringComparison.Ordinal))
            .ToList();
        if (missing.Count > 0)
            throw new StartupException($"the game does not draw with its own {string.Join(", ", missing)}");
    }

    private static void Photograph(XClient x, string window, string folder, string name)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name + ".png");
        if (x.Run("import", "-window", window, path) == null)
            throw new StartupException($"no picture of the window could be taken for {path}");
    }
}
