/*
 * Renders the icon, posters and films from game art and encodes each as an animated WebP. The
 * command calls Render once per creative with a layout function that builds the scene for a zone.
 * Render steps a fresh world through the frames, then either writes the file or, with --check,
 * compares it with the committed one. Only the check can report stale files and so return 1.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using System.CommandLine;
using SkiaSharp;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Tools;

/// <summary>The creatives are bitmaps, as a real service's would be, so they are made from the game's art and committed.</summary>
public sealed class CreativesCommand : Command
{
    private const int FramesPerSecond = 10;
    private const int SecondsPerZone = 1;

    private readonly Option<bool> check =
        new("--check") { Description = "Write nothing; fail if a committed creative is not what the art makes now." };

    public CreativesCommand()
        : base("creatives", "Render the local backend's ad campaign into content/creatives.")
    {
        Add(check);
        SetAction(line =>
        {
            using var studio = new Studio();
            var checkOnly = line.GetValue(check);
            // The array is filled before Count runs, so a stale creative doesn't stop the later
            // ones from being rendered and reported.
            var stale = new[]
            {
                Render(studio, "icon", new(192, 192), zones: 1, frames: 1, IconOf, checkOnly),
                Render(studio, "poster-wide", new(1280, 720), zones: 1, frames: 1, _ => PosterOf(1), checkOnly),
                Render(studio, "poster-tall", new(720, 1280), zones: 1, frames: 1, _ => PosterOf(1), checkOnly),
                Render(studio, "film-wide", new(960, 540), zones: 5, FramesPerSecond * SecondsPerZone, PosterOf, checkOnly),
                Render(studio, "film-tall", new(432, 768), zones: 5, FramesPerSecond * SecondsPerZone, PosterOf, checkOnly),
            }.Count(isStale => isStale);
            if (stale > 0)
                Console.WriteLine($"{stale} stale: run ./dev creatives and commit them.");
            return stale == 0 ? 0 : 1;
        });
    }

    private static Node IconOf(int zone) => new Node().Stretched().With(
        new ColorFill(Color.Hex("#ff8f5a")).Stretched(), Rays(2900), Icon("title/dishes/burger", 1600));

    private static Node PosterOf(int zone)
    {
        // The window's shape picks the layout: 1280 by 720 gives 1.78 and one row of four houses,
        // 720 by 1280 gives 0.56 and two columns, scaled up.
        var isWide = World.Current.View.Aspect > 1;
        var houses = Zones.All[zone].Restaurants.Take(4).Select(place => Stack(Icon(Zones.Building(place.Id), 420).Moving(Motion.Bob)));
        return new Node().Stretched().With(
            new Image($"{Zones.All[zone].Sheet}/backdrop") { Fit = ImageFit.Cover }.Stretched(),
            new ColorFill(Theme.Cream.WithAlpha(0.5f)).Stretched(),
            Column(50,
                Ribbon(Zones.Name(zone)),
                Grid(isWide ? 4 : 2, houses),
                Label(Theme.Big, "Cook your way round the world!")).Scaled(isWide ? 1 : 1.6f));
    }

    /// <returns>With <paramref name="checkOnly"/>, whether the committed file differs from the one made now.</returns>
    private static bool Render(Studio studio, string name, Vector2 size, int zones, int frames, Func<int, Node> layout, bool checkOnly)
    {
        var pictures = new List<SKBitmap>();
        for (var zone = 0; zone < zones; zone++)
        {
            using var world = new TestWorld(new() { WindowSize = size });
            // The layout is called only after this zone's world is made, because PosterOf reads
            // World.Current for its shape.
            world.Show(layout(zone));
            for (var frame = 0; frame < frames; frame++)
            {
                // Time moves on before each picture, so the first shows the scene after 0.1
                // seconds. A film has 5 zones of 10 frames, 50 pictures in 5 seconds.
                world.Run(1f / FramesPerSecond);
                pictures.Add(Snapshot.Take(studio.Window.Renderer, world.Draw(), size));
            }
        }

        // Matches the step the world runs by, so motion plays back at its real speed; 1.0 keeps
        // the division from being a whole-number one, which would give 0.
        var duration = TimeSpan.FromSeconds(1.0 / FramesPerSecond);
        // A still is encoded at quality 85, a film at 45 to keep its many frames small.
        using var file = SKWebpEncoder.EncodeAnimated(
            [.. pictures.Select(picture => new SKWebpEncoderFrame(picture, duration))],
            new(SKWebpEncoderCompression.Lossy, frames == 1 ? 85 : 45));
        // The encoder reads the bitmaps, so they are released only after it has finished.
        pictures.ForEach(picture => picture.Dispose());
        var path = $"creatives/{name}.webp";
        if (checkOnly)
        {
            var committed = Path.Combine(TestOptions.ShippedContent.Root, path);
            // A missing file counts as stale and is never read; otherwise a single differing byte
            // is enough.
            var isStale = !File.Exists(committed) || !File.ReadAllBytes(committed).AsSpan().SequenceEqual(file!.AsSpan());
            if (isStale)
                Console.WriteLine($"content/{path} is stale");
            return isStale;
        }

        new DataFolder(TestOptions.ShippedContent.Root).Write(path, file!.AsSpan());
        Console.WriteLine($"content/{path}");
        return false;
    }
}
