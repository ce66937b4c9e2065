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
        Add(names);
        Add(shot);
        SetAction(line => Run(line.GetValue(names) ?? [], line.GetValue(shot)));
    }

    private static int Run(string[] names, string? shot)
    {
        var benches = Discovery.CreateAll<IBench>()
            .Where(bench => names.Length == 0 || names.Any(bench.Name.StartsWith))
            .ToList();
        if (benches.Count == 0)
        {
            Console.Error.WriteLine("There is no such bench.");
            return 1;
        }

        // Each in a process of its own, as a player runs one game: what one bench leaves resident would count in the next's memory.
        if (shot == null && benches.Count > 1)
        {
            var failed = benches.Where(bench => !RunAlone(bench.Name)).Select(bench => bench.Name).ToList();
            if (failed.Count > 0)
                Console.WriteLine($"over the limit in {string.Join(", ", failed)}");
            return failed.Count > 0 ? 1 : 0;
        }

        using var studio = new Studio(shown: true);
        var meter = new FrameMeter(studio);
        var over = 0;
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

    private static bool RunAlone(string bench)
    {
        using var child = Process.Start(Environment.ProcessPath!, [Environment.GetCommandLineArgs()[0], "bench", bench]);
        child.WaitForExit();
        return child.ExitCode == 0;
    }
}
