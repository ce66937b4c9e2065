using System.Diagnostics;
using System.Globalization;

namespace Brasqua.Tools;

/// <summary>
/// The same benches of another commit, run beside this tree's in turns, process by process, so that whatever else the
/// machine does falls on both alike. Each row is the median of its runs, and its ratio is this tree's over the other's.
/// A row that times the game's own work fails when it is more than <see cref="RatioLimit"/> times slower.
/// </summary>
public static class BenchAgainst
{
    /// <summary>Names the release that players have, recorded in <see cref="LandedFile"/>.</summary>
    public const string Landed = "landed";

    public const double RatioLimit = 1.2;

    /// <summary>Where the commit of the last release is written, one hash alone on a line, under the lines of comment.</summary>
    public const string LandedFile = "tools/Brasqua.Tools/bench/landed";

    public const int Rounds = 3;

    /// <summary>Built trees kept under artifacts, by their commit, so that comparing again starts at once.</summary>
    private const int TreesKept = 3;

    /// <summary>The rows that time the game's own work, with whether more is better.</summary>
    private static readonly Dictionary<string, bool> LogicRows = new() { ["frame_logic_p99"] = false, ["headless_speed"] = true };

    /// <param name="buildOnly">Only make the other tree ready, for a comparison that is to follow on a quiet machine.</param>
    public static int Run(string reference, string[] names, bool logic, int rounds, bool buildOnly = false)
    {
        var root = Path.GetDirectoryName(TestOptions.ShippedContent.Root)!;
        var (commit, why, fails) = Resolve(root, reference);
        if (commit == null)
        {
            Console.WriteLine($"The comparison with {reference} was skipped: {why}");
            return fails ? 1 : 0;
        }

        var benches = BenchCommand.Chosen(names, logic);
        if (benches.Count == 0)
        {
            Console.Error.WriteLine("There is no such bench.");
            return 1;
        }

        var theirs = Built(root, commit);
        if (buildOnly)
            return 0;

        var label = commit[..8];
        var slower = new List<string>();
        Console.WriteLine($"{"",-8} {"row",-24} {"here",10} {"",-5} {label,10}   ratio");
        foreach (var bench in benches)
        {
            var (here, there) = (new Runs(), new Runs());
            for (var round = 0; round < rounds; round++)
            {
                // Which runs first takes turns too.
                if (round % 2 == 1)
                    there.Add(Theirs(theirs, bench.Name, logic));
                here.Add(Ours(bench.Name, logic));
                if (round % 2 == 0)
                    there.Add(Theirs(theirs, bench.Name, logic));
            }

            foreach (var (row, (value, unit, limit)) in here.Medians())
            {
                var line = $"{bench.Name,-8} {row,-24} {value,10:0.###} {unit,-5}";
                if (!there.Medians().TryGetValue(row, out var other))
                {
                    Console.WriteLine($"{line} {"none",10}");
                    continue;
                }

                var ratio = other.Value != 0 ? value / other.Value : value == 0 ? 1 : double.PositiveInfinity;
                var worse = LogicRows.TryGetValue(row, out var moreIsBetter) && (moreIsBetter ? 1 / ratio : ratio) > RatioLimit;
                var over = value > limit ? $"  over its limit of {limit:0.###}" : "";
                Console.WriteLine($"{line} {other.Value,10:0.###}   {ratio:0.00} x{(worse ? "  SLOWER" : "")}{over}");
                if (worse)
                    slower.Add($"{bench.Name} {row} at {ratio:0.00} x of {label}'s");
            }
        }

        if (slower.Count > 0)
            Console.WriteLine($"slower than {label} by more than {RatioLimit} x: {string.Join("; ", slower)}");
        return slower.Count > 0 ? 1 : 0;
    }

    /// <summary>
    /// The full hash of the commit, or why there is none to compare with and whether that is a mistake: a clone
    /// without the history that holds it, such as a shallow one, only cannot compare.
    /// </summary>
    private static (string? Commit, string Why, bool Fails) Resolve(string root, string reference)
    {
        if (reference == Landed)
        {
            var file = Path.Combine(root, LandedFile);
            reference = File.Exists(file) ? File.ReadLines(file).FirstOrDefault(line => line.Length > 0 && !line.StartsWith('#'))?.Trim() ?? "" : "";
            if (reference.Length == 0)
                return (null, $"{LandedFile} names no commit.", true);
        }

        var (found, hash) = Git(root, "rev-parse", "--verify", "--quiet", $"{reference}^{{commit}}");
        if (found)
            return (hash.Trim(), "", false);
        var (isRepository, shallow) = Git(root, "rev-parse", "--is-shallow-repository");
        return !isRepository ? (null, "this tree is not a git clone, so it has no history to build the other from.", false)
            : shallow.Trim() == "true" ? (null, "this clone is shallow and lacks that commit (fetch the whole history to compare).", false)
            : (null, "there is no such commit in this clone.", true);
    }

    /// <summary>The tools of that commit, built in a tree of its own under artifacts unless they are already.</summary>
    private static string Built(string root, string commit)
    {
        var trees = Path.Combine(root, "artifacts", "against");
        var tree = Path.Combine(trees, commit);
        var tools = Path.Combine(tree, "artifacts", "bin", "Brasqua.Tools", "release", "Brasqua.Tools.dll");
        var stamp = tree + ".built";
        if (File.Exists(stamp) && File.Exists(tools))
            return tools;

        Console.WriteLine($"Building {commit[..8]} in {Path.GetRelativePath(root, tree)}");
        if (Directory.Exists(tree))
            Directory.Delete(tree, recursive: true);
        Directory.CreateDirectory(tree);
        var archive = tree + ".tar";
        Must(Git(root, "archive", "--format=tar", "-o", archive, commit), "git archive");
        Must(Command(root, "tar", "-xf", archive, "-C", tree), "tar");
        File.Delete(archive);
        Must(Command(tree, "dotnet", "build", "tools/Brasqua.Tools", "-c", "Release", "-v", "q", "-clp:ErrorsOnly"), $"the build of {commit[..8]}");
        File.WriteAllText(stamp, "");

        foreach (var old in new DirectoryInfo(trees).GetFiles("*.built").OrderByDescending(file => file.LastWriteTimeUtc).Skip(TreesKept))
        {
            old.Delete();
            var folder = Path.ChangeExtension(old.FullName, null);
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }

        return tools;
    }

    private static Runs.Run Ours(string bench, bool logic) =>
        Bench(Environment.ProcessPath!, [Environment.GetCommandLineArgs()[0], "bench", bench, .. Logic(logic)]);

    /// <summary>
    /// A tree from before <c>--logic</c> runs its benches whole, and is stopped once it has printed the logic rows,
    /// which come before its slowest.
    /// </summary>
    private static Runs.Run Theirs(string tools, string bench, bool logic)
    {
        var run = Bench("dotnet", [tools, "bench", bench, .. Logic(logic)]);
        return run.Rows.Count == 0 && logic ? Bench("dotnet", [tools, "bench", bench], [.. LogicRows.Keys]) : run;
    }

    private static string[] Logic(bool logic) => logic ? ["--logic"] : [];

    private static Runs.Run Bench(string program, string[] arguments, HashSet<string>? enough = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        var rows = new List<(string Row, double Value, string Unit, double Limit)>();
        while (child.StandardOutput.ReadLine() is { } line)
        {

            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length >= 4 && double.TryParse(words[2], CultureInfo.InvariantCulture, out var value))
            {
                var limit = words.Length >= 7 && words[4] == "at" && double.TryParse(words[6], CultureInfo.InvariantCulture, out var most)
                    ? most
                    : double.PositiveInfinity;
                rows.Add((words[1], value, words[3], limit));
            }

            if (enough != null && enough.All(row => rows.Exists(read => read.Row == row)))
            {
                child.Kill(entireProcessTree: true);
                break;
            }
        }

        child.WaitForExit();
        return new(rows);
    }

    private static void Must((bool Ran, string Output) result, string what)
    {
        if (!result.Ran)
            throw new StartupException($"{what} failed: {result.Output}");
    }

    private static (bool Ran, string Output) Git(string root, params string[] arguments) => Command(root, "git", arguments);

    private static (bool Ran, string Output) Command(string folder, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var child = Process.Start(start)!;
            var error = child.StandardError.ReadToEndAsync();
            var output = child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            return (child.ExitCode == 0, child.ExitCode == 0 ? output : error.Result);
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            return (false, missing.Message);
        }
    }

    /// <summary>The rows of each run of one bench in one tree.</summary>
    private sealed class Runs
    {
        private readonly List<Run> runs = [];

        public void Add(Run run) => runs.Add(run);

        public Dictionary<string, (double Value, string Unit, double Limit)> Medians() => runs
            .SelectMany(run => run.Rows)
            .GroupBy(row => row.Row)
            .ToDictionary(rows => rows.Key, rows => (FrameMeter.Median([.. rows.Select(row => row.Value)]), rows.First().Unit, rows.First().Limit));

        public sealed record Run(List<(string Row, double Value, string Unit, double Limit)> Rows);
    }
}
