using System.Collections.Concurrent;
using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

/// <summary>What a rule of the walk finds on one staged screen, each line naming the shot.</summary>
internal delegate IEnumerable<string> ScreenRule(Shot shot, TestWorld world);

/// <summary>
/// Every registered screen staged at each window shape and language of <see cref="ScreenWalkTests.Walks"/>, once in a
/// test run, and looked at by every rule in <see cref="Rules"/> while it stands: staging a screen costs far more than any
/// rule's look at it. A new walk joins with one line there and reads what its rule found with <see cref="Faults"/>.
/// The rules look at the same world one after another, so a rule only looks: it taps, steps or changes nothing.
/// </summary>
internal static class ScreenWalk
{
    /// <summary>The rules that every screen of the walk is held to.</summary>
    private static readonly ScreenRule[] Rules =
    [
        ScreenWalkTests.Kit,
        ScreenWalkTests.Labels,
        ScreenWalkTests.ShowsMap,
        LessonWalkTests.Lessons,
    ];

    private static readonly Lazy<Dictionary<(int Width, int Height, string Language), List<string>[]>> Found = new(WalkAll);

    /// <summary>The window shapes and languages that the walk stages every screen at.</summary>
    public static IEnumerable<(int Width, int Height, string Language)> Windows =>
        ScreenWalkTests.Walks.Select(walk => ((int)walk[0], (int)walk[1], (string)walk[2]));

    /// <summary>What a rule of <see cref="Rules"/> found on every screen at a window of the walk, in order.</summary>
    public static List<string> Faults(ScreenRule rule, int width, int height, string language)
    {
        var index = Array.IndexOf(Rules, rule);
        if (index < 0)
            throw new ArgumentException($"{rule.Method.Name} is not among the walk's rules.", nameof(rule));
        return Found.Value.TryGetValue((width, height, language), out var found)
            ? found[index]
            : throw new ArgumentException($"The walk does not stage the screens at {width}x{height} in {language}.");
    }

    /// <summary>
    /// Stages the given screens (every one by default) at a window of their own and holds them to one rule, for a
    /// window that the walk does not stage.
    /// </summary>
    public static List<string> Stage(TestOptions options, ScreenRule rule, IEnumerable<Shot>? shots = null) =>
        Walk([.. (shots ?? Shot.All()).Select(shot => (options, shot))], [rule])[0];

    /// <summary>Every window of the walk in one queue, so that no window waits on the slowest screens of another.</summary>
    private static Dictionary<(int, int, string), List<string>[]> WalkAll()
    {
        var windows = Windows.ToList();
        var options = windows.Select(window => new TestOptions { WindowSize = new(window.Width, window.Height), Language = window.Language }).ToList();
        var shots = Shot.All();
        var found = Walk([.. options.SelectMany(each => shots.Select(shot => (each, shot)))], Rules);
        // The lists come back window by window, one for each rule in each.
        return windows.Index().ToDictionary(each => each.Item, each => found[(each.Index * Rules.Length)..((each.Index + 1) * Rules.Length)]);
    }

    /// <summary>
    /// Stages each (window, screen), handed out one at a time on every core, and holds it to each rule on the thread
    /// that stepped it, which the static doors lead to. A screen that fails to stand is a fault of every rule.
    /// </summary>
    private static List<string>[] Walk(List<(TestOptions Options, Shot Shot)> work, ScreenRule[] rules)
    {
        // Each window's options are one object, shared by all of its screens.
        var windows = work.Select(each => each.Options).Distinct().ToList();
        var faults = windows.SelectMany(_ => rules.Select(_ => new ConcurrentBag<string>())).ToArray();
        var queue = Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, each =>
        {
            var first = windows.IndexOf(each.Options) * rules.Length;
            TestWorld world;
            try
            {
                world = each.Shot.Stage(each.Options);
            }
            catch (Exception error)
            {
                for (var rule = 0; rule < rules.Length; rule++)
                    faults[first + rule].Add($"{each.Shot.Name} throws {error.GetType().Name}: {error.Message}");
                return;
            }

            using (world)
            {
                foreach (var (rule, check) in rules.Index())
                {
                    try
                    {
                        foreach (var fault in check(each.Shot, world).ToList())
                            faults[first + rule].Add(fault);
                    }
                    catch (Exception error)
                    {
                        faults[first + rule].Add($"{each.Shot.Name} throws {error.GetType().Name}: {error.Message}");
                    }
                }
            }
        });
        return [.. faults.Select(found => found.Order(StringComparer.Ordinal).ToList())];
    }
}
