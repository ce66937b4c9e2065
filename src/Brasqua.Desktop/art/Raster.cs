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

    /// <summary>Whether smaller copies are wanted, against shimmer when it is drawn well below its size.</summary>
    public bool Mipmapped { get; init; }

    /// <summary>A part of the box, in fractions of it, that nothing shows through. Known for backdrops only.</summary>
    public Rect Solid { get; init; }

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(
            Math.Clamp(width, 1, LongestSide), Math.Clamp(height, 1, LongestSide), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public void Dispose() => Bitmap.Dispose();
}
