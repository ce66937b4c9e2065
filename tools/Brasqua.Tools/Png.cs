/*
 * Writes a bitmap to a PNG file, replacing one already there.
 */
using SkiaSharp;

namespace Brasqua.Tools;

public static class Png
{
    public static void Save(SKBitmap bitmap, string path)
    {
        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
