/*
 * Parses the bench options and picks who does the measuring. With --against, everything goes to
 * BenchAgainst; otherwise Run measures in this process when given a shot or a single bench, and
 * starts one child process per bench when several are chosen. Children report back only through
 * their exit code, 1 for a row over its limit, which Run turns into its own.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Brasqua.Tools;

public sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Print timings and memory as rows of name, value, unit and limit. Fails if any is over its limit.")
    {
        var names = new Argument<string[]>("NAME") { Description = "Only the benches whose names start so." };
        var shot = new Option<string>("--shot") { Description = "Measure the frames of this shot instead." };
        var logic = new Option<bool>("--logic") { Description = "Only the rows that time the game's own work per frame." };
        var against = new Option<string>("--against")
        {
            Description = $"Run the same rows of this commit side by side and print each ratio; '{BenchAgainst.Landed}' is the release last landed.",
        };
        var rounds = new Option<int>("--rounds")
        {
            Description = "With --against, how many times each tree runs each bench.",
            DefaultValueFactory = _ => BenchAgainst.Rounds,
        };
        var buildOnly = new Option<bool>("--build-only")
        {
            Description = "With --against, only build the other commit, so that a later comparison starts at once.",
        };
        Add(names);
        Add(shot);
        Add(logic);
        Add(against);
        Add(rounds);
        Add(buildOnly);
        // An absent --against reads as null and falls through to Run. The --shot option is read
        // only on that path, --rounds and --build-only only on the other.
        SetAction(line => line.GetValue(against) is { } reference
            ? BenchAgainst.Run(reference, line.GetValue(names) ?? [], line.GetValue(logic), line.GetValue(rounds), line.GetValue(buildOnly))
            : Run(line.GetValue(names) ?? [], line.GetValue(shot), line.GetValue(logic)));
    }

    /// <summary>The benches whose names start as given, or all; with <paramref name="logic"/>, those that time frames.</summary>
    public static List<IBench> Chosen(string[] names, bool logic) => [.. Discovery.CreateAll<IBench>()
        .Where(bench => names.Length == 0 || names.Any(bench.Name.StartsWith))
        .Where(bench => !logic || bench.HasLogicRows)];

    private static int Run(string[] names, string? shot, bool logic)
    {
        var benches = Chosen(names, logic);
        if (benches.Count == 0)
        {
            Console.Error.WriteLine("There is no such bench.");
            return 1;
        }

        // Each in a process of its own, as a player runs one game: what one bench leaves resident would count in the next's memory.
        if (shot == null && benches.Count > 1)
        {
            // ToList makes the children run here, one after another, and one that fails does not
            // stop those after it.
            var failed = benches.Where(bench => !RunAlone(bench.Name, logic)).Select(bench => bench.Name).ToList();
            if (failed.Count > 0)
                Console.WriteLine($"over the limit in {string.Join(", ", failed)}");
            return failed.Count > 0 ? 1 : 0;
        }

        using var studio = new Studio(shown: true);
        var meter = new FrameMeter(studio) { LogicOnly = logic };
        var over = 0;
        // Both queries are lazy: a bench written as an iterator measures while the loop below
        // pulls its rows, so each is printed before the next is measured, with the studio still
        // open.
        var rows = shot != null
            ? meter.All(Shot.Named(shot)).Select(reading => (shot, reading))
            : benches.SelectMany(bench => bench.Measure(meter).Select(reading => (bench.Name, reading)));
        foreach (var (name, reading) in rows)
        {
            Console.WriteLine($"{name,-8} {reading}");
            over += reading.IsOver ? 1 : 0;
        }

        if (over > 0)
            Console.WriteLine($"{over} over the limit");
        return over > 0 ? 1 : 0;
    }

    /// <summary>
    /// Under the dotnet host, ProcessPath is dotnet and the first command-line argument is the
    /// tool's dll, so the child runs this same build. Its output is not redirected and its rows go
    /// straight to the console. Any nonzero exit counts as failed, a crash included.
    /// </summary>
    private static bool RunAlone(string bench, bool logic)
    {
        using var child = Process.Start(Environment.ProcessPath!, [Environment.GetCommandLineArgs()[0], "bench", bench, .. logic ? ["--logic"] : Array.Empty<string>()]);
        child.WaitForExit();
        return child.ExitCode == 0;
    }
}
