/*
 * Defines the smoke command, which plays each chosen build through Smoke.Run on one or more
 * virtual screens and prints a line for each run. Runs follow one another, and one that reports
 * failure is counted while the rest still go on. That count decides the exit code.
 */
using System.CommandLine;

namespace Brasqua.Tools;

public sealed class SmokeCommand : Command
{
    /// <summary>The builds that can be started on this system: macOS's cannot.</summary>
    private static readonly string[] Startable = ["linux-x64", "win-x64"];

    public SmokeCommand()
        : base("smoke", "Publish, start the game from another folder on a display of its own, tap Play, wait for the first lesson and tap ten times on its kitchen.")
    {
        // Without a RUNTIME both startable builds are played; any other name is turned away in
        // parsing, before the action runs.
        var runtimes = new Argument<string[]>("RUNTIME") { DefaultValueFactory = _ => Startable };
        runtimes.AcceptOnlyFromAmong(Startable);
        var language = new Option<string>("--language") { Description = "Start in this folder of content/texts." };
        var shots = new Option<string>("--shots") { Description = "Save the title screen and the first lesson here.", HelpName = "DIR" };
        Add(runtimes);
        Add(language);
        Add(shots);
        SetAction(line =>
        {
            var failed = 0;
            foreach (var runtime in line.GetRequiredValue(runtimes))
            {
                // Only Windows is told of a scale: X11 gives the screen's pixels, whatever its size.
                Screen[] screens = runtime.StartsWith("win", StringComparison.Ordinal) ? [Smoke.Plain, Smoke.Dense] : [Smoke.Plain];
                foreach (var screen in screens)
                {
                    var result = Smoke.Run(runtime, screen, line.GetValue(language), line.GetValue(shots));
                    // Percent is null without LogPixels, so Plain prints "win-x64: ..." and Dense,
                    // at 192 * 100 / 96, "win-x64 at 200 %: ...".
                    Console.WriteLine($"{runtime}{(screen.Percent is { } percent ? $" at {percent} %" : "")}: {result.Message}");
                    failed += result.Passed ? 0 : 1;
                }
            }

            return failed > 0 ? 1 : 0;
        });
    }
}
