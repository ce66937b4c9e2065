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
        ScreenWalkTests.Map,
        ScreenWalkTests.ShowsMap,
        LessonWalkTests.Lessons,
        ScreenWalkTests.SharesSizes,
        TextSizeWalkTests.Small,
    ];

    /// <summary>
    /// Each window's walk, made when a test first asks for it: a window at a time, so that no one test waits on the
    /// whole walk and the run's watch for a hanging test keeps its meaning.
    /// </summary>
    private static readonly Dictionary<(int Width, int Height, string Language), Lazy<List<string>[]>> Found =
        Windows.ToDictionary(window => window, window => new Lazy<List<string>[]>(() => Walk(
            new() { WindowSize = new(window.Width, window.Height), Language = window.Language }, Rules)));

    /// <summary>
    /// The walks of some screens at windows and languages that the whole walk does not stage: a rule, the screens it
    /// looks at and where. Those at one window and language are staged together, once, when a test first asks for one
    /// of them, and each rule looks at all the screens staged there, its faults kept for its own: a screen that two of
    /// them want is staged once.
    /// </summary>
    private static readonly (ScreenRule Rule, Func<IEnumerable<Shot>> Shots, Func<(int Width, int Height, string Language), bool> At)[] Parts =
    [
        (ScreenWalkTests.Map, () => ScreenWalkTests.MapShots.Value, MapWalk),
        (TextSizeWalkTests.Small, Shot.All, MapWalk),
        (ScreenWalkTests.SharedColumns, () => ScreenWalkTests.SharingShots.Value, window => Other(window) && window is (1280, 720, _)),
        (TextSizeWalkTests.OnTheMenu, () => ScreenWalkTests.MapShots.Value, window => Other(window) && window is (1280 or 960, 720, _)),
        (TextSizeWalkTests.Small, TextSizeWalkTests.PanelShots, window => Other(window) && window is (960, 720, _)),
        (ScreenWalkTests.Kit, ScreenWalkTests.TooltipShots, window => ScreenWalkTests.LongerSentences.Contains(window.Language)),
        (LessonWalkTests.Lessons, LessonWalkTests.MapLessons, window => Other(window) && window is (1280, 720, _)),
    ];

    private static readonly ConcurrentDictionary<(int Width, int Height, string Language), Lazy<List<string>[]>> PartsFound = new();

    private static bool MapWalk((int Width, int Height, string Language) window) =>
        !Windows.Contains(window) && ScreenWalkTests.MapWalks.Select(walk => ((int)walk[0], (int)walk[1], (string)walk[2])).Contains(window);

    private static bool Other((int Width, int Height, string Language) window) =>
        !Windows.Any(walked => walked.Language == window.Language);

    /// <summary>The window shapes and languages that the walk stages every screen at.</summary>
    public static IEnumerable<(int Width, int Height, string Language)> Windows =>
        ScreenWalkTests.Walks.Select(walk => ((int)walk[0], (int)walk[1], (string)walk[2]));

    /// <summary>What a rule of <see cref="Rules"/> found on every screen at a window of the walk, in order.</summary>
    public static List<string> Faults(ScreenRule rule, int width, int height, string language)
    {
        var window = (width, height, language);
        if (Found.TryGetValue(window, out var found))
        {
            var index = Array.IndexOf(Rules, rule);
            return index >= 0 ? found.Value[index] : throw new ArgumentException($"{rule.Method.Name} is not among the walk's rules.", nameof(rule));
        }

        var parts = Parts.Where(part => part.At(window)).ToList();
        var own = parts.Where(part => part.Rule == rule).SelectMany(part => part.Shots()).Select(shot => shot.Name).ToHashSet();
        if (own.Count == 0)
            throw new ArgumentException($"No walk holds the screens to {rule.Method.Name} at {width}x{height} in {language}.");
        var rules = parts.Select(part => part.Rule).Distinct().ToArray();
        var staged = PartsFound.GetOrAdd(window, _ => new(() =>
        {
            var shots = parts.SelectMany(part => part.Shots()).DistinctBy(shot => shot.Name).ToList();
            return Walk(new() { WindowSize = new(width, height), Language = language }, rules, shots);
        })).Value;
        return [.. staged[Array.IndexOf(rules, rule)].Where(fault => own.Contains(fault[..fault.IndexOfAny([':', ' '])]))];
    }

    /// <summary>
    /// Stages each screen, handed out one at a time on every core so that the slowest do not wait in one thread's
    /// share, and holds it to each rule on the thread that stepped it, which the static doors lead to. A screen that
    /// fails to stand is a fault of every rule.
    /// </summary>
    private static List<string>[] Walk(TestOptions options, ScreenRule[] rules, IEnumerable<Shot>? shots = null)
    {
        var faults = rules.Select(_ => new ConcurrentBag<string>()).ToArray();
        var queue = Partitioner.Create(shots ?? Shot.All(), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, shot =>
        {
            TestWorld world;
            try
            {
                world = shot.Stage(options);
            }
            catch (Exception error)
            {
                foreach (var found in faults)
                    found.Add($"{shot.Name} throws {error.GetType().Name}: {error.Message}");
                return;
            }

            using (world)
            {
                foreach (var (rule, check) in rules.Index())
                {
                    try
                    {
                        foreach (var fault in check(shot, world).ToList())
                            faults[rule].Add(fault);
                    }
                    catch (Exception error)
                    {
                        faults[rule].Add($"{shot.Name} throws {error.GetType().Name}: {error.Message}");
                    }
                }
            }
        });
        return [.. faults.Select(found => found.Order(StringComparer.Ordinal).ToList())];
    }
}
