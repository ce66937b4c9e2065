/*
 * Checks that QuadBatches puts quads of one texture together to save runs without changing what is
 * seen. Each quad is added under its index, so the indexes read back from InOrder show how the
 * quads were moved. The first test uses quads that are free to move, the second a random crowd in
 * which overlaps and clips hold them back.
 */
using System.Numerics;
using Brasqua.Engine;
using Brasqua.Game.Ui;

namespace Brasqua.Desktop.Tests;

public sealed class QuadBatchesTests
{
    private static readonly Rect Window = new(0, 0, 1280, 720);

    /// <summary>
    /// In the last case a b a b c a is drawn as a a a b b c, which is three runs instead of six.
    /// </summary>
    [Theory]
    [InlineData("a a b b", 2)]
    [InlineData("a b a", 2)]
    [InlineData("a b a b c a", 3)]
    public void QuadsApartFromEachOtherJoinTheRunOfTheirTexture(string textures, int runs)
    {
        var batches = new QuadBatches();
        var names = textures.Split(' ');
        // Quads 50 wide stand 100 apart, so no overlap keeps any of them in place.
        for (var i = 0; i < names.Length; i++)
            batches.Add(new(i, false, null, Window), names[i][0], new(i * 100, 0, 50, 50));

        var order = batches.InOrder().ToArray().Select(piece => piece.Quad).ToArray();

        Assert.Equal(runs, batches.Runs);
        // Within a texture the order of adding stays. Sorting by name works because the names
        // first appear in alphabetical order.
        Assert.Equal(order.OrderBy(quad => names[quad]).ThenBy(quad => quad), order);
    }

    [Fact]
    public void AQuadNeverMovesPastOneItOverlapsNorOneThatDrawsInAnotherClip()
    {
        // The fixed seed gives the same quads on each run, so a failure can be repeated.
        var random = new Random(7);
        var batches = new QuadBatches();
        var (areas, clips, textures) = (new List<Rect>(), new List<Rect>(), new List<uint>());
        for (var i = 0; i < 300; i++)
        {
            var at = new Vector2(random.Next(1200), random.Next(650));
            areas.Add(new(at, at + new Vector2(random.Next(10, 200), random.Next(10, 120))));
            // About one in eight is clipped to the left half; those that lie wholly in the right
            // half draw nothing.
            clips.Add(random.Next(8) == 0 ? new(0, 0, 640, 720) : Window);
            textures.Add((uint)random.Next(6));
            batches.Add(new(i, false, null, clips[i]), textures[i], areas[i]);
        }

        var order = batches.InOrder().ToArray().Select(piece => piece.Quad).ToList();

        // Only what draws nowhere is left out.
        var drawn = areas.Select((area, i) => area.Intersect(clips[i])).ToList();
        // Comparing the sorted indexes shows that no quad is lost or drawn twice.
        Assert.Equal(Enumerable.Range(0, 300).Where(i => !drawn[i].IsEmpty), order.Order());
        for (var i = 0; i < 300; i++)
        {
            for (var j = i + 1; j < 300; j++)
            {
                if (!drawn[i].Intersect(drawn[j]).IsEmpty && !drawn[j].IsEmpty)
                    Assert.True(order.IndexOf(i) < order.IndexOf(j), $"{j} went before {i}, which it overlaps");
            }
        }

        // The runs needed if the quads were drawn as added: one, and one more wherever texture or
        // clip differs from the quad before.
        var changes = 1 + Enumerable.Range(1, 299).Count(i => (textures[i], clips[i]) != (textures[i - 1], clips[i - 1]));
        Assert.True(batches.Runs < changes, $"{batches.Runs} runs for {changes} changes");
    }
}
