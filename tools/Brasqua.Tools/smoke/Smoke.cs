using System.Diagnostics;
using System.Drawing;

namespace Brasqua.Tools;

/// <summary>
/// One published build played as far as a new player's first lesson, with what a player would notice along the way:
/// the window's title, icon and size, where the game keeps its data, and whether it draws with the fonts it ships.
/// </summary>
public static class Smoke
{
    /// <summary>A screen with room around the window, for the frame that Wine gives it.</summary>
    public static readonly Screen Plain = new(1600, 900, LeastWindowWidth: 1200);

    /// <summary>A screen that Windows is told to show at 200 %, as a laptop's may be.</summary>
    public static readonly Screen Dense = new(2560, 1440, LeastWindowWidth: 1800, LogPixels: 192);

    private const string Title = "Brasqua";

    /// <summary>Where Play is in any 16:9 window, as a share of its width and height.</summary>
    private static readonly Vector2 PlayButton = new(0.5f, 527f / 720);

    /// <summary>Wall above the first lesson's counter, where a tap starts nothing.</summary>
    private static readonly Vector2 KitchenWall = new(0.5f, 0.3f);

    private const int KitchenTaps = 10;

    /// <summary>The game logs each tap its input passes on.</summary>
    private const string TapLogged = " Information: Tap ";

    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan ClickEvery = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan TapEvery = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan TapsArrive = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan FullscreenSettles = TimeSpan.FromSeconds(10);

    /// <summary>What a lesson's hint needs to spring in, for a picture of it.</summary>
    private static readonly TimeSpan HintSettles = TimeSpan.FromSeconds(2);

    public static (bool Passed, string Message) Run(string runtime, Screen screen, string? language, string? shots)
    {
        try
        {
            var (message, heard) = Play(runtime, screen, language, shots);
            if (runtime.StartsWith("linux", StringComparison.Ordinal))
                message += $", {CheckDamagedLibrary(Publisher.Folder(runtime))}";
            return (heard == KitchenTaps, $"{message}, {heard} of {KitchenTaps} quick taps heard");
        }
        catch (StartupException failure)
        {
            return (false, failure.Message);
        }
    }

    private static (string Message, int Heard) Play(string runtime, Screen screen, string? language, string? shots)
    {
        var program = Publisher.Publish(runtime);
        using var home = new TempFolder();
        using var display = VirtualDisplay.Start($"{screen.Width}x{screen.Height}");
        using var game = PublishedGame.Start(runtime, program, home.Path, display.Name, language, screen.LogPixels);
        var clock = Stopwatch.StartNew();
        var x = new XClient(display.Name);
        var log = Path.Combine(game.DataFolder, "brasqua.log");

        Await(game, "the title screen did not open", () => game.Logged("Scene Login"));
        var window = Await(game, $"no window is called {Title}", () => x.Run("xdotool", "search", "--onlyvisible", "--name", $"^{Title}$")?.Split('\n')[0]);
        if (x.Run("xprop", "-id", window, "_NET_WM_ICON") is not { } icon || !icon.Contains("Icon (", StringComparison.Ordinal))
            throw new StartupException("the window has no icon");

        // Wine names the class after the exe; on Linux it is what the menu entry's StartupWMClass names.
        if (!runtime.StartsWith("win", StringComparison.Ordinal)
            && (x.Run("xprop", "-id", window, "WM_CLASS") is not { } kind || !kind.Contains($"\"{Title}\"", StringComparison.Ordinal)))
            throw new StartupException($"the window's class is not {Title}, which the menu entry names");
        CheckOnlyWindow(x);
        CheckFonts(game, program);
        var opened = Geometry(x, window);
        if (opened.Width < screen.LeastWindowWidth)
            throw new StartupException($"the window opens at {opened.Width}x{opened.Height}, small on a screen of {screen.Width}x{screen.Height}");
        if (screen.Percent is { } percent && !game.Logged($" at {percent} %."))
            throw new StartupException($"the game does not see the screen's scale of {percent} %");
        var shot = screen.LogPixels is { } dpi ? $"{runtime}-{dpi}dpi" : runtime;
        if (shots != null)
            Photograph(x, window, shots, $"{shot}-title");

        // Until the title screen takes input.
        Await(game, "the Play button did not answer", () =>
        {
            Tap(x, window, opened, PlayButton);
            Thread.Sleep(ClickEvery);
            return game.Logged("Play pressed");
        });
        Await(game, "the first lesson did not show", () => game.Logged("Lesson "));
        var seconds = clock.Elapsed.TotalSeconds;

        var before = TapsLogged();
        for (var tap = 0; tap < KitchenTaps; tap++)
        {
            Tap(x, window, opened, KitchenWall);
            Thread.Sleep(TapEvery);
        }

        for (var waited = Stopwatch.StartNew(); TapsLogged() - before < KitchenTaps && waited.Elapsed < TapsArrive;)
            Thread.Sleep(100);
        var heard = TapsLogged() - before;

        if (shots != null)
        {
            Thread.Sleep(HintSettles);
            Photograph(x, window, shots, $"{shot}-lesson");
        }

        CheckOnlyWindow(x);
        var message = $"first level in {seconds:0.0} s, a {opened.Width}x{opened.Height} window on {screen.Width}x{screen.Height}, {CheckFullscreen(game, x, opened, screen)}";

        if (File.ReadLines(log).FirstOrDefault(line => line.Contains(" Error: ", StringComparison.Ordinal) || line.Contains(" Critical: ", StringComparison.Ordinal)) is { } error)
            throw new StartupException($"the game logged an error: {error}");
        return (message, heard);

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

    /// <summary>No window but the game's is on the screen: no console beside it, no message box.</summary>
    private static void CheckOnlyWindow(XClient x)
    {
        var others = (x.Run("xdotool", "search", "--onlyvisible", "--name", ".") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(window => x.Run("xdotool", "getwindowname", window) ?? "")
            .Where(name => name != Title)
            .ToList();
        if (others.Count > 0)
            throw new StartupException($"a window beside the game's is open: {string.Join(", ", others.Select(name => $"\"{name}\""))}");
    }

    /// <summary>
    /// With its window's library damaged, the game says so in a sentence, on standard error and in its log, and ends
    /// with 1 instead of crashing. No dialog tool is on its path, so none waits to be closed.
    /// </summary>
    private static string CheckDamagedLibrary(string folder)
    {
        var library = Path.Combine(folder, "libraylib.so");
        var kept = library + ".kept";
        File.Move(library, kept);
        try
        {
            File.WriteAllText(library, "not a library");
            using var home = new TempFolder();
            var start = new ProcessStartInfo(Path.Combine(folder, "Brasqua")) { RedirectStandardOutput = true, RedirectStandardError = true };
            using var display = VirtualDisplay.Start("1280x720");
            start.Environment["HOME"] = home.Path;
            start.Environment["DISPLAY"] = display.Name;
            start.Environment["PATH"] = home.Path;
            start.Environment.Remove("XDG_DATA_HOME");
            using var game = Process.Start(start)!;
            var said = game.StandardError.ReadToEndAsync();
            _ = game.StandardOutput.ReadToEndAsync();
            if (!game.WaitForExit(LongestWait))
            {
                game.Kill(entireProcessTree: true);
                throw new StartupException("with a damaged libraylib.so the game neither starts nor ends");
            }

            var log = Path.Combine(home.Path, ".local", "share", "brasqua", "brasqua.log");
            var logged = File.Exists(log) ? File.ReadAllText(log) : "";
            var sentence = said.Result.Trim();
            if (game.ExitCode != 1 || sentence.Contains("Unhandled exception", StringComparison.Ordinal)
                || !sentence.Contains("libraylib.so", StringComparison.Ordinal) || !sentence.Contains("glibc 2.35", StringComparison.Ordinal)
                || !logged.Contains(sentence.Split('\n')[0], StringComparison.Ordinal))
                throw new StartupException($"with a damaged libraylib.so the game ends with {game.ExitCode} and says: {sentence}");
            return "a damaged libraylib.so is told in a sentence";
        }
        finally
        {
            File.Delete(library);
            File.Move(kept, library);
        }
    }

    /// <summary>F11 fills the screen with the window, and F11 again gives the window back its size.</summary>
    private static string CheckFullscreen(PublishedGame game, XClient x, Rectangle opened, Screen screen)
    {
        var whole = new Rectangle(0, 0, screen.Width, screen.Height);
        PressF11();
        if (!Becomes(whole))
            throw new StartupException($"F11 does not fill the screen: the window is {Describe(Find() is { } window ? Geometry(x, window) : default)}");
        PressF11();
        if (!Becomes(opened))
            throw new StartupException($"F11 again does not give the window back its {Describe(opened)}");
        return "F11 fills the screen and gives the window back";

        // The window is looked for anew, since a system may make another for a window without a frame.
        string? Find() => x.Run("xdotool", "search", "--onlyvisible", "--name", $"^{Title}$")?.Split('\n')[0];

        void PressF11() => x.Run("xdotool", "windowfocus", Find()!, "key", "F11");

        bool Becomes(Rectangle box)
        {
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < FullscreenSettles && !game.HasExited; Thread.Sleep(100))
            {
                if (Find() is { } window && Geometry(x, window) == box)
                    return true;
            }

            return false;
        }
    }

    private static Rectangle Geometry(XClient x, string window)
    {
        var shell = (x.Run("xdotool", "getwindowgeometry", "--shell", window) ?? "").Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.TryParse(pair[1], out var number) ? number : 0);
        return new(shell.GetValueOrDefault("X"), shell.GetValueOrDefault("Y"), shell.GetValueOrDefault("WIDTH"), shell.GetValueOrDefault("HEIGHT"));
    }

    private static string Describe(Rectangle box) => $"{box.Width}x{box.Height} at {box.X},{box.Y}";

    /// <summary>
    /// As a touchpad taps, at a point given as a share of the window's width and height: the press and the release back
    /// to back, which may both fall within one frame.
    /// </summary>
    private static void Tap(XClient x, string window, Rectangle opened, Vector2 share) =>
        x.Run("xdotool", "mousemove", "--window", window, $"{(int)(opened.Width * share.X)}", $"{(int)(opened.Height * share.Y)}", "click", "1");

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

/// <summary>
/// A virtual screen, the narrowest first window that it may get, and the pixels per inch that Windows is told it has
/// (null for the system's own).
/// </summary>
public sealed record Screen(int Width, int Height, int LeastWindowWidth, int? LogPixels = null)
{
    /// <summary>The scale as the display settings name it.</summary>
    public int? Percent => LogPixels * 100 / 96;
}
