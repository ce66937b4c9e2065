using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brasqua.Desktop;

/// <summary>Premultiplied pixels on their way to becoming a texture.</summary>
/// <param name="Density">The most window pixels per art unit at which they look sharp.</param>
public sealed record Raster(SKBitmap Bitmap, float Density) : IDisposable
{
    /// <summary>The longest side of a texture that every graphics card takes.</summary>
    public const int LongestSide = 8192;

    /// <summary>The part of the source's box that the pixels cover, in fractions of it.</summary>
    public Rect Coverage { get; init; } = new(0, 0, 1, 1);

    /// <summary>
    /// How many copies it has, each half the size of the one before, against shimmer when it is drawn well below its
    /// size. They follow the pixels in the same block, made on the thread that drew them, so that the window's thread
    /// only copies them.
    /// </summary>
    public int Levels { get; init; } = 1;

    /// <summary>A band of the box, in fractions of it, that nothing shows through. Known for backdrops only.</summary>
    public Rect Solid { get; init; }

    /// <summary>Transparent pixels, with room for their smaller copies if they are to have them.</summary>
    public static unsafe SKBitmap Blank(int width, int height, bool mipmapped = false)
    {
        var info = new SKImageInfo(
            Math.Clamp(width, 1, LongestSide), Math.Clamp(height, 1, LongestSide), SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = mipmapped ? LevelSizes(info.Width, info.Height).Sum(size => (long)size.X * size.Y * 4) : info.BytesSize64;
        var bitmap = new SKBitmap();
        bitmap.InstallPixels(info, (nint)NativeMemory.AllocZeroed((nuint)bytes), info.RowBytes, static (pixels, _) => NativeMemory.Free((void*)pixels));
        return bitmap;
    }

    /// <summary>Fills the room that <see cref="Blank"/> left after the pixels with their smaller copies, and counts them all.</summary>
    public static int MakeSmallerCopies(SKBitmap bitmap)
    {
        var sizes = LevelSizes(bitmap.Width, bitmap.Height).ToList();
        var address = bitmap.GetPixels();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        var larger = bitmap.PeekPixels();
        for (var level = 1; level < sizes.Count; level++)
        {
            address += sizes[level - 1].X * sizes[level - 1].Y * 4;
            var smaller = new SKPixmap(
                new SKImageInfo(sizes[level].X, sizes[level].Y, SKColorType.Rgba8888, SKAlphaType.Premul), address, sizes[level].X * 4);
            larger.ScalePixels(smaller, sampling);
            larger.Dispose();
            larger = smaller;
        }

        larger.Dispose();
        return sizes.Count;
    }

    public void Dispose() => Bitmap.Dispose();

    /// <summary>Each copy's size, halved and rounded down down to a single pixel, as the graphics card counts them.</summary>
    private static IEnumerable<(int X, int Y)> LevelSizes(int width, int height)
    {
        yield return (width, height);
        while (width > 1 || height > 1)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            yield return (width, height);
        }
    }
}
