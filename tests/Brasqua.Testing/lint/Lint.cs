/*
 * Runs the lint passes in list order over one content folder and joins their faults into a single
 * list.
 */
using Brasqua.Game.Core;

namespace Brasqua.Testing;

/// <summary>Every lint pass, run by the content tests and by ./dev levels.</summary>
public static class Lint
{
    public static readonly IReadOnlyList<ILintPass> Passes =
        [new MapLint(), new KeyLint(), new BundleLint(), new TextKeyLint(), new TutorialSceneLint()];

    public static List<string> Faults(ContentFolder content)
    {
        using var world = new TestWorld(new() { Content = content });
        world.World.MakeCurrent();
        // SelectMany is lazy, so the spread runs the passes here, before the world is disposed.
        return [.. Passes.SelectMany(pass => pass.Faults(content))];
    }

    internal static string TableOf(int restaurant) => $"content/{Tables.PathOf($"RestaurantsData/res_config_{restaurant}")}";
}
