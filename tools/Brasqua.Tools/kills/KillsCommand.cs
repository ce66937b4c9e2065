/*
 * Plays one KillLoop per seed, one after another, and turns the results into console lines and an
 * exit code. The constructor registers the options, and Run reads their values from the parse
 * result. A seed adds at most one to the failures, whether its loop threw a DriverException or
 * finished with faults, and the seeds after it still run.
 */
using System.CommandLine;

namespace Brasqua.Tools;

public sealed class KillsCommand : Command
{
    private readonly Option<int> kills = new("--kills") { Description = "Kills in each run.", DefaultValueFactory = _ => 120 };
    private readonly Option<int> seeds = new("--seeds") { Description = "How many runs.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> first = new("--seed") { Description = "The first run's seed.", DefaultValueFactory = _ => 1 };

    public KillsCommand()
        : base("kills", "Kill the game at random moments and writes across days, and check that the whole wallet shown is what the disk keeps.")
    {
        Add(kills);
        Add(seeds);
        Add(first);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var failed = 0;
        // With --seed 5 and --seeds 3 the runs use seeds 5, 6 and 7.
        foreach (var seed in Enumerable.Range(line.GetValue(first), line.GetValue(seeds)))
        {
            using var loop = new KillLoop(seed);
            try
            {
                loop.Run(line.GetValue(kills));
            }
            catch (DriverException failure)
            {
                Console.WriteLine($"FAILED --seed {seed} after {loop.Kills} kills: {failure.Message}");
                failed++;
                // Skips the summary of a run that broke off; the loop is still disposed before the
                // next seed starts.
                continue;
            }

            foreach (var fault in loop.Faults)
                Console.WriteLine($"--seed {seed}: {fault}");
            failed += loop.Faults.Count > 0 ? 1 : 0;
            Console.WriteLine(
                $"--seed {seed}: {loop.Kills} kills ({loop.Cuts} inside a frame), {loop.Days} days, {loop.LevelsStarted} levels started, " +
                $"{loop.RewardsShown} rewards shown ({loop.WinsShown} wins, {loop.LettersShown} letters), {loop.RewardsStored} stored, " +
                $"{loop.CodesSent} gift codes sent");
            // Sorted ordinally so that the output of two runs can be compared. A kind never stored
            // once prints 0.
            Console.WriteLine($"--seed {seed}: grants shown / stored once: " + string.Join(", ",
                loop.Shown.OrderBy(kind => kind.Key, StringComparer.Ordinal)
                    .Select(kind => $"{kind.Key} {kind.Value}/{loop.StoredOnce.GetValueOrDefault(kind.Key)}")));
        }

        return failed == 0 ? 0 : 1;
    }
}
