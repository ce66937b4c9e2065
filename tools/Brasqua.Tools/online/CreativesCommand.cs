using Brasqua.Game.Menu;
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

    public CreativesCommand()
        : base("creatives", "Render the local backend's ad campaign into content/creatives.")
    {
        SetAction(_ =>
        {
            using var studio = new Studio();
            Render(studio, "icon", new(192, 192), zones: 1, frames: 1, IconOf);
            Render(studio, "poster-wide", new(1280, 720), zones: 1, frames: 1, _ => PosterOf(1));
            Render(studio, "poster-tall", new(720, 1280), zones: 1, frames: 1, _ => PosterOf(1));
            Render(studio, "film-wide", new(960, 540), zones: 5, FramesPerSecond * SecondsPerZone, PosterOf);
            Render(studio, "film-tall", new(432, 768), zones: 5, FramesPerSecond * SecondsPerZone, PosterOf);
        });
    }

    private static Node IconOf(int zone) => new Node().Stretched().With(
        new ColorFill(Color.Hex("#ff8f5a")).Stretched(), Rays(2900), Icon("title/dishes/burger", 1600));

    private static Node PosterOf(int zone)
    {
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

    private static void Render(Studio studio, string name, Vector2 size, int zones, int frames, Func<int, Node> layout)
    {
        var pictures = new List<SKBitmap>();
        for (var zone = 0; zone < zones; zone++)
        {
            using var world = new TestWorld(new() { WindowSize = size });
            world.Show(layout(zone));
            for (var frame = 0; frame < frames; frame++)
            {
                world.Run(1f / FramesPerSecond);
                pictures.Add(Snapshot.Take(studio.Window.Renderer, world.Draw(), size));
            }
        }

        var duration = TimeSpan.FromSeconds(1.0 / FramesPerSecond);
        using var file = SKWebpEncoder.EncodeAnimated(
            [.. pictures.Select(picture => new SKWebpEncoderFrame(picture, duration))],
            new(SKWebpEncoderCompression.Lossy, frames == 1 ? 85 : 45));
        new DataFolder(TestOptions.ShippedContent.Root).Write($"creatives/{name}.webp", file!.AsSpan());
        pictures.ForEach(picture => picture.Dispose());
        Console.WriteLine($"content/creatives/{name}.webp");
    }
}
