using SkiaSharp;

namespace Brasqua.Desktop;

/// <summary>Turns sprites and pictures into pixels, on any thread.</summary>
public sealed class ArtRasteriser(ContentFolder content)
{
    private const float SmallestBackdropWidth = 1920;
    private const int SolidInset = 8;
    private const float SmallestSolidShare = 0.125f;

    /// <summary>
    /// The most SVG, in characters, that stays read between scenes: the menu's and a kitchen's with room to spare, but
    /// not every kitchen's, so that what the game holds doesn't grow with the kitchens a player has seen.
    /// </summary>
    private const long KeptSheetText = 2_500_000;

    private readonly Dictionary<string, KeptSheet> sheets = [];
    private long draws;

    /// <param name="source">A sprite or a picture.</param>
    /// <param name="density">Window pixels per art unit.</param>
    /// <param name="mipmapped">
    /// Gives a sprite smaller copies, for when it is also shown well below its size. They cost software GL a tenth of
    /// its speed in every frame that draws the sprite, so art has them only once it needs them.
    /// </param>
    public Raster Rasterise(ITextureSource source, float density, bool mipmapped = false) => source switch
    {
        Sprite sprite => Rasterise(sprite, density, mipmapped),
        Picture picture => Decode(picture),
        _ => throw new ArgumentException($"{source} is not art.", nameof(source)),
    };

    private static Raster Decode(Picture picture)
    {
        if (!picture.Pixels.IsEmpty)
        {
            var frame = Raster.Blank(picture.Width, picture.Height, mipmapped: true);
            if (frame.Width == picture.Width && frame.Height == picture.Height)
                picture.Pixels.Span.CopyTo(frame.GetPixelSpan());
            return new(frame, float.PositiveInfinity) { Levels = Raster.MakeSmallerCopies(frame) };
        }

        using var image = SKImage.FromEncodedData(picture.Encoded.Span)
            ?? throw new InvalidDataException("The picture is in no known format.");
        var bitmap = Raster.Blank(image.Width, image.Height, mipmapped: true);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawImage(image, bitmap.Info.Rect, new SKSamplingOptions(SKFilterMode.Linear));
        return new(bitmap, float.PositiveInfinity) { Levels = Raster.MakeSmallerCopies(bitmap) };
    }

    /// <summary>
    /// The tallest band of rows that nothing shows through, short of a margin at the sides, in fractions of the box. A
    /// room is solid all over; a counter is solid below its top edge, and hides what stands behind it there.
    /// </summary>
    private static Rect SolidPartOf(SKBitmap bitmap)
    {
        const int AlphaByte = 3;
        var (best, bestLength, run) = (0, 0, 0);
        for (var y = SolidInset; y < bitmap.Height - SolidInset; y++)
        {
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.RowBytes);
            var solid = true;
            for (var x = SolidInset; x < bitmap.Width - SolidInset && solid; x++)
                solid = row[x * sizeof(uint) + AlphaByte] == byte.MaxValue;

            run = solid ? run + 1 : 0;
            if (run > bestLength)
                (best, bestLength) = (y - run + 1, run);
        }

        if (bestLength < bitmap.Height * SmallestSolidShare)
            return default;

        var size = new Vector2(bitmap.Width, bitmap.Height);
        return new(new Vector2(SolidInset, best) / size, new Vector2(bitmap.Width - SolidInset, best + bestLength) / size);
    }

    private Raster Rasterise(Sprite sprite, float density, bool wanted)
    {
        var box = sprite.Box;
        // A nine-slice is squeezed along one side only, which mipmaps would blur along both.
        var isBackdrop = box.Width >= SmallestBackdropWidth;
        var mipmapped = wanted && sprite.Slice == null && !isBackdrop;
        var bitmap = Raster.Blank((int)MathF.Round(box.Width * density), (int)MathF.Round(box.Height * density), mipmapped);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(bitmap.Width / box.Width, bitmap.Height / box.Height);
            canvas.Translate(-box.Min.X, -box.Min.Y);
            SheetOf(sprite.Sheet).Draw(canvas, sprite.Id);
        }

        return new(bitmap, density)
        {
            Levels = mipmapped ? Raster.MakeSmallerCopies(bitmap) : 1,
            Solid = isBackdrop ? SolidPartOf(bitmap) : default,
        };
    }

    /// <summary>A sheet to draw from, read if need be. The sheets drawn from longest ago are forgotten past the limit.</summary>
    private SvgSheet SheetOf(string name)
    {
        KeptSheet kept;
        lock (sheets)
        {
            if (!sheets.TryGetValue(name, out kept!))
            {
                var text = content.ReadText(SpriteSheet.PathOf(name));
                sheets[name] = kept = new(new(() => new SvgSheet(text)), text.Length);
            }

            kept.LastDraw = ++draws;
            var length = sheets.Values.Sum(sheet => (long)sheet.Length);
            foreach (var (oldest, sheet) in sheets.OrderBy(pair => pair.Value.LastDraw).ToList())
            {
                if (length <= KeptSheetText || sheet == kept)
                    break;
                sheets.Remove(oldest);
                length -= sheet.Length;
            }
        }

        return kept.Sheet.Value;
    }

    private sealed class KeptSheet(Lazy<SvgSheet> sheet, int length)
    {
        public Lazy<SvgSheet> Sheet => sheet;
        public int Length => length;
        public long LastDraw { get; set; }
    }
}
