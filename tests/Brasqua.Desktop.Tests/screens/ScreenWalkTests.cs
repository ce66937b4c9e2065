using System.Collections.Concurrent;
using Brasqua.Engine;
using Brasqua.Game.Ui;
using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

/// <summary>
/// Stages every registered screen, as the pictures of <c>./dev shots</c> are made but without drawing them, and holds
/// the kit's rules to all of them, so that a new screen is checked as soon as it is registered.
/// </summary>
public sealed class ScreenWalkTests
{
    /// <summary>The window's shapes that the layout must hold (16:9, 4:3, 21:9), and the languages of longest words.</summary>
    public static TheoryData<int, int, string> Walks => new()
    {
        { 1280, 720, "English" },
        { 960, 720, "English" },
        { 1680, 720, "English" },
        { 1280, 720, "Deutsch" },
        { 1280, 720, "Russian" },
        { 1280, 720, "Japanese" },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void Every_screen_stands_and_every_button_on_it_settles_when_it_comes_up_by_itself(
        int width, int height, string language)
    {
        var faults = Walk(new() { WindowSize = new(width, height), Language = language }, (shot, world) =>
            from node in world.World.Scenes.Loaded.SelectMany(scene => scene.Root.Tree())
            where node.ActiveInTree && node.TryGet<Button>() != null && node.TryGet<Appearing>() == null
            select $"{shot.Name}: '{node}' comes up answering at once");
        Assert.Empty(faults);
    }

    private static List<string> Walk(TestOptions options, Func<Shot, TestWorld, IEnumerable<string>> check)
    {
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(Shot.All(), new ParallelOptions { MaxDegreeOfParallelism = 4 }, shot =>
        {
            try
            {
                using var world = shot.Stage(options);
                foreach (var fault in check(shot, world))
                    faults.Add(fault);
            }
            catch (Exception error)
            {
                faults.Add($"{shot.Name} throws {error.GetType().Name}: {error.Message}");
            }
        });
        return [.. faults.Order(StringComparer.Ordinal)];
    }
}
