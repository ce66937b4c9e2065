using Brasqua.Game.Platform;
using System.Diagnostics;

namespace Brasqua.Tools;

/// <summary>
/// The published game, started from another folder on a screen of its own, clicked on its Play button as fast as a
/// player could: the time from starting the process to the click that the game answers.
/// </summary>
public sealed class LaunchBench : IBench
{
    private const string Runtime = "linux-x64";
    private const int Launches = 3;
    private const string PlayButton = "640 527";

    private static readonly TimeSpan ClickEvery = TimeSpan.FromMilliseconds(20);

    public string Name => "launch";

    public IEnumerable<Reading> Measure(FrameMeter meter)
    {
        // A build published from another commit would time what players had then, not this tree.
        var program = Path.Combine(Publisher.Folder(Runtime), "Brasqua");
        if (!File.Exists(program) || Publisher.PublishedVersion(Runtime) != BuildVersion.Text)
            program = Publisher.Publish(Runtime);

        var times = Enumerable.Range(0, Launches).Select(_ => Launch(program)).ToArray();
        yield return new Reading("launch_to_play_button", FrameMeter.Median(times), "s").AtMost(2);
    }

    private static double Launch(string program)
    {
        using var display = VirtualDisplay.Start();
        using var folder = new TempFolder();
        var log = Path.Combine(folder.Path, "data", "brasqua.log");
        var start = new ProcessStartInfo(program, ["--data-dir", Path.Combine(folder.Path, "data"), "--size", "1280x720"])
        {
            WorkingDirectory = folder.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display.Name;

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            var lastClick = TimeSpan.Zero;
            while (!(File.Exists(log) && File.ReadAllText(log).Contains("Play pressed", StringComparison.Ordinal)))
            {
                if (game.HasExited || clock.Elapsed > TimeSpan.FromMinutes(1))
                    throw new StartupException($"The published game did not reach its Play button. See {log}.");

                lastClick = clock.Elapsed;
                Click(display.Name);
                Thread.Sleep(ClickEvery);
            }

            return lastClick.TotalSeconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static void Click(string display)
    {
        var click = new ProcessStartInfo("xdotool", $"mousemove {PlayButton} click 1") { RedirectStandardError = true };
        click.Environment["DISPLAY"] = display;
        using var xdotool = Process.Start(click)!;
        xdotool.WaitForExit();
    }
}
