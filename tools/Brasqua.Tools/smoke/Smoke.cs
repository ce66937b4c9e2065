using System.Diagnostics;
using System.Globalization;

namespace Brasqua.Tools;

/// <summary>
/// One published build played as far as a new player's first lesson, with what a player would notice along the way:
/// the window's title and icon, where the game keeps its data, and whether it draws with the fonts it ships.
/// </summary>
public static class Smoke
{
    private const string Title = "Brasqua";

    /// <summary>Where the Play button is, as a share of the window's width and height.</summary>
    private static readonly Vector2 PlayButton = new(0.5f, 0.732f);

    /// <summary>Wall above the first lesson's counter, where a tap starts nothing.</summary>
    private static readonly Vector2 KitchenWall = new(0.5f, 0.3f);

    private const int KitchenTaps = 10;

    /// <summary>The game logs each tap its input passes on.</summary>
    private const string TapLogged = " Information: Tap ";

    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan ClickEvery = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan TapEvery = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan TapsArrive = TimeSpan.FromSeconds(5);

    /// <summary>What a lesson's hint needs to spring in, for a picture of it.</summary>
    private static readonly TimeSpan HintSettles = TimeSpan.FromSeconds(2);

    public static (bool Passed, string Message) Run(string runtime, string? language, string? shots)
    {
        try
        {
            var (seconds, heard) = Play(runtime, language, shots);
            var taps = $"{heard} of {KitchenTaps} quick taps heard";
            return (heard == KitchenTaps, $"first level in {seconds:0.0} s, {taps}");
        }
        catch (StartupException failure)
        {
            return (false, failure.Message);
        }
    }

    private static (double Seconds, int Heard) Play(string runtime, string? language, string? shots)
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

        // Until the title screen takes input.
        Await(game, "the Play button did not answer", () =>
        {
            Tap(x, window, PlayButton);
            Thread.Sleep(ClickEvery);
            return game.Logged("Play pressed");
        });
        Await(game, "the first lesson did not show", () => game.Logged("Lesson "));
        var seconds = clock.Elapsed.TotalSeconds;

        var before = TapsLogged();
        for (var tap = 0; tap < KitchenTaps; tap++)
        {
            Tap(x, window, KitchenWall);
            Thread.Sleep(TapEvery);
        }

        for (var waited = Stopwatch.StartNew(); TapsLogged() - before < KitchenTaps && waited.Elapsed < TapsArrive;)
            Thread.Sleep(100);
        var heard = TapsLogged() - before;

        if (shots != null)
        {
            Thread.Sleep(HintSettles);
            Photograph(x, window, shots, $"{runtime}-lesson");
        }

        if (File.ReadLines(log).FirstOrDefault(line => line.Contains(" Error: ", StringComparison.Ordinal) || line.Contains(" Critical: ", StringComparison.Ordinal)) is { } error)
            throw new StartupException($"the game logged an error: {error}");
        return (seconds, heard);

        int TapsLogged() => File.ReadLines(log).Count(line => line.Contains(TapLogged, StringComparison.Ordinal));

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

    /// <summary>As a touchpad taps: the press and the release back to back, which may both fall within one frame.</summary>
    private static void Tap(XClient x, string window, Vector2 share)
    {
        var size = x.Run("xdotool", "getwindowgeometry", "--shell", window)?.Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture))
            ?? throw new StartupException("the window's size is unknown");
        var at = share * new Vector2(size["WIDTH"], size["HEIGHT"]);
        x.Run("xdotool", "mousemove", "--window", window, $"{at.X:0}", $"{at.Y:0}", "click", "1");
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
