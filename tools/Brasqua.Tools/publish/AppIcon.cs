using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Brasqua.Tools;

/// <summary>The window's icon as macOS wants it: an .icns file, one PNG for each size that Finder and the Dock show.</summary>
public static class AppIcon
{
    public const string Sprite = "app/icon/window";

    /// <summary>Each size with its type in the file. A type holds a PNG from macOS 10.7 on.</summary>
    public static readonly IReadOnlyList<(string Type, int Pixels)> Sizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    private const int HeaderBytes = 8;

    public static void Write(ContentFolder content, string path)
    {
        var sprite = SpriteSheet.Find(content, Sprite) ?? throw new ContentException($"The art has no {Sprite}.");
        var art = new ArtRasteriser(content);
        var images = Sizes.Select(size => (size.Type, Png: Picture(art, sprite, size.Pixels))).ToList();

        using var file = File.Create(path);
        WriteHeader(file, "icns", HeaderBytes + images.Sum(image => HeaderBytes + image.Png.Length));
        foreach (var (type, png) in images)
        {
            WriteHeader(file, type, HeaderBytes + png.Length);
            file.Write(png);
        }
    }

    private static byte[] Picture(ArtRasteriser art, Sprite sprite, int pixels)
    {
        using var raster = art.Rasterise(sprite, pixels / sprite.Box.Width);
        using var exact = raster.Bitmap.Width == pixels && raster.Bitmap.Height == pixels
            ? raster.Bitmap.Copy()
            : raster.Bitmap.Resize(new SKImageInfo(pixels, pixels, raster.Bitmap.ColorType, raster.Bitmap.AlphaType), SKSamplingOptions.Default);
        using var data = exact.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static void WriteHeader(Stream file, string type, int length)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }
}
