using Raylib_cs;
using SkiaSharp;

namespace Brasqua.Desktop;

internal static class BitmapImages
{
    /// <summary>An RGBA bitmap's pixels as Raylib takes them. Nothing is copied, so the bitmap must outlive the image.</summary>
    public static unsafe Raylib_cs.Image AsImage(this SKBitmap bitmap) => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
