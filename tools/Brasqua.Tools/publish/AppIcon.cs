using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Brasqua.Tools;

/// <summary>
/// The window's icon as each system wants it, drawn from the game's art at every size: an .icns file for macOS, an .ico
/// for the Windows program's resources, and loose PNGs for a Linux desktop's icon theme.
/// </summary>
public static class AppIcon
{
    public const string Sprite = "app/icon/window";

    /// <summary>Each size with its type in the .icns file. A type holds a PNG from macOS 10.7 on.</summary>
    public static readonly IReadOnlyList<(string Type, int Pixels)> Sizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    /// <summary>What Explorer, the taskbar and the title bar pick from, at 100 % to 200 %.</summary>
    public static readonly IReadOnlyList<int> WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    /// <summary>The sizes a desktop's icon theme has folders for.</summary>
    public static readonly IReadOnlyList<int> LinuxSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    private const int HeaderBytes = 8;
    private const int IcoHeaderBytes = 6;
    private const int IcoEntryBytes = 16;

    public static void Write(ContentFolder content, string path)
    {
        var images = Sizes.Zip(Pictures(content, Sizes.Select(size => size.Pixels)), (size, png) => (size.Type, Png: png)).ToList();
        using var file = File.Create(path);
        WriteHeader(file, "icns", HeaderBytes + images.Sum(image => HeaderBytes + image.Png.Length));
        foreach (var (type, png) in images)
        {
            WriteHeader(file, type, HeaderBytes + png.Length);
            file.Write(png);
        }
    }

    /// <summary>An icon file with a PNG for each size, as Windows reads them from Vista on.</summary>
    public static void WriteIco(ContentFolder content, string path)
    {
        var images = Pictures(content, WindowsSizes);
        using var file = File.Create(path);
        Span<byte> header = stackalloc byte[IcoHeaderBytes];
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)images.Count);
        file.Write(header);

        var offset = IcoHeaderBytes + (IcoEntryBytes * images.Count);
        Span<byte> entry = stackalloc byte[IcoEntryBytes];
        foreach (var (pixels, png) in WindowsSizes.Zip(images))
        {
            entry.Clear();
            entry[0] = entry[1] = (byte)(pixels % 256); // 0 stands for 256
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            file.Write(entry);
            offset += png.Length;
        }

        foreach (var png in images)
            file.Write(png);
    }

    /// <summary>One brasqua.png for each size, in an icon theme's layout: 48x48/apps/brasqua.png.</summary>
    public static void WritePngs(ContentFolder content, string folder, string name)
    {
        foreach (var (pixels, png) in LinuxSizes.Zip(Pictures(content, LinuxSizes)))
        {
            var path = Path.Combine(folder, $"{pixels}x{pixels}", "apps", name + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, png);
        }
    }

    private static List<byte[]> Pictures(ContentFolder content, IEnumerable<int> sizes)
    {
        var sprite = SpriteSheet.Find(content, Sprite) ?? throw new ContentException($"The art has no {Sprite}.");
        var art = new ArtRasteriser(content);
        return [.. sizes.Select(pixels => Picture(art, sprite, pixels))];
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
