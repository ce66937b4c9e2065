/*
 * Rasterises 500 labels and then each sprite of the art sheets, one at a time, and reports the
 * times in milliseconds. Both runs go through Times, whose ascending order lets Measure read the
 * median from the middle and the slowest from the end.
 */
using System.Diagnostics;

namespace Brasqua.Tools;

/// <summary>What making textures costs: a label that changes is paid for within its frame, art behind a loading screen.</summary>
public sealed class RasterBench : IBench
{
    private const float Density = 720f / 1080;

    public string Name => "raster";

    public IEnumerable<Reading> Measure(FrameMeter meter)
    {
        var texts = new TextRasteriser(TestOptions.ShippedContent);
        var style = new TextStyle(56, Color.White) { Outline = Color.Black, OutlineWidth = 6, Shadow = 4 };
        // The gold runs from 1000 to 1499, so no two labels have the same text.
        var labels = Times(
            Enumerable.Range(1000, 500), gold => texts.Rasterise(new($"{gold}/1500", style, new(400, 80)), Density));
        yield return new("label_raster_median", labels[labels.Length / 2], "ms");

        var content = TestOptions.ShippedContent;
        var art = new ArtRasteriser(content);
        // The sheet's name is the path without folder and extension: "art/food.svg" loads "food".
        var all = content.List("art", "*.svg")
            .SelectMany(path => SpriteSheet.Load(content, path["art/".Length..^".svg".Length]).Sprites.Values);
        var sprites = Times(all, sprite => art.Rasterise(sprite, Density));
        yield return new("sprite_raster_median", sprites[sprites.Length / 2], "ms");
        yield return new("sprite_raster_slowest", sprites[^1], "ms");
    }

    private static double[] Times<T>(IEnumerable<T> sources, Func<T, Raster> rasterise) => [.. sources.Select(source =>
    {
        // The clock starts once the source is in hand, so loading a sheet, which happens lazily
        // between sprites, is not counted; disposing of the raster is.
        var start = Stopwatch.GetTimestamp();
        rasterise(source).Dispose();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).Order()];
}
