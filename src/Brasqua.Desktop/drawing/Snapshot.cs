/*
 * Renders through the same Renderer as the window does, into a temporary target that is freed
 * before returning; the caller owns the bitmap.
 */
using Raylib_cs;
using SkiaSharp;

namespace Brasqua.Desktop;

public static class Snapshot
{
    /// <summary>Draws a frame of any size off the screen, and reads it back.</summary>
    public static unsafe SKBitmap Take(Renderer renderer, DrawList list, Vector2 size)
    {
        var target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        Raylib.BeginTextureMode(target);
        renderer.Draw(list, size);
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(target.Texture);
        // OpenGL's rows run from the bottom up.
        Raylib.ImageFlipVertical(ref image);
        var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // The pixels must be copied before UnloadImage frees them.
        new Span<byte>(image.Data, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return bitmap;
    }
}
