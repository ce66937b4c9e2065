/*
 * Plays random input against the game in parallel, one Monkey per seed, and exits with 1 if a run
 * failed. The runs share only the failure count and the bag of panel names, which are read once
 * the loop has finished.
 */
using Brasqua.Game.Ui;
using System.Collections.Concurrent;
using System.CommandLine;

namespace Brasqua.Tools;

public sealed class MonkeyCommand : Command
{
    private readonly Option<int> seeds = new("--seeds") { Description = "How many runs.", DefaultValueFactory = _ => 16 };
    private readonly Option<int> first = new("--seed") { Description = "The first run's seed. Alone, it replays that run." };
    private readonly Option<int> inputs = new("--inputs") { Description = "Inputs in a run.", DefaultValueFactory = _ => 2000 };
    private readonly Option<int> jobs = new("--jobs") { Description = "Runs at a time.", DefaultValueFactory = _ => Environment.ProcessorCount };

    public MonkeyCommand()
        : base("monkey", "Abuse new, early, middle and late saves with random input.")
    {
        Add(seeds);
        Add(first);
        Add(inputs);
        Add(jobs);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        // Implicit tells a default from a typed value: --seed 7 alone replays run 7, while --seed
        // 7 --seeds 3 plays 7, 8 and 9.
        var isReplay = line.GetResult(first) is { Implicit: false } && line.GetResult(seeds) is { Implicit: true };
        var runs = isReplay ? 1 : line.GetValue(seeds);
        var panels = new ConcurrentBag<string>();
        var failed = 0;
        // Without buffering a worker takes one seed at a time, so a long run doesn't hold back
        // seeds queued behind it.
        var queue = Partitioner.Create(Enumerable.Range(line.GetValue(first), runs), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new() { MaxDegreeOfParallelism = Math.Max(1, line.GetValue(jobs)) }, seed =>
        {
            using var monkey = new Monkey(seed);
            try
            {
                monkey.Play(line.GetValue(inputs));
            }
            catch (DriverException failure)
            {
                // Runs end on several threads at once, so a plain increment could lose a count.
                Interlocked.Increment(ref failed);
                Console.WriteLine(isReplay
                    ? string.Join('\n', [.. monkey.Trail, (failure.InnerException ?? failure).ToString()])
                    : $"FAILED --seed {seed}: {failure.Message}");
            }

            // Reached after a caught failure too, so a failed run's panels still count.
            foreach (var panel in monkey.PanelsSeen)
                panels.Add(panel);
        });

        Console.WriteLine($"{runs * line.GetValue(inputs)} inputs reached {panels.Distinct().Count()} kinds of panel");
        Console.WriteLine($"{runs} runs, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
