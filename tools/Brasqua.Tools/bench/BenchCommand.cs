using System.CommandLine;

namespace Brasqua.Tools;

public sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Print timings as rows of name, value and unit.")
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

        using var studio = new Studio(shown: true);
        var meter = new FrameMeter(studio);
        foreach (var reading in shot != null ? meter.All(Shot.Named(shot)) : benches.SelectMany(bench => bench.Measure(meter)))
            Console.WriteLine(reading);
        return 0;
    }
}
