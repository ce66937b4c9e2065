using Raylib_cs;
using SkiaSharp;

namespace Brasqua.Desktop;

internal static class BitmapImages
{
    /// <summary>An RGBA bitmap's pixels as Raylib takes them. They are not copied, so keep the bitmap.</summary>
    public static unsafe Raylib_cs.Image AsImage(this SKBitmap bitmap) => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
