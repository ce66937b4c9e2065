namespace Brasqua.Engine;

/// <summary>
/// A bitmap that arrives while the game runs: a download or a profile photo still in its file format, or a film's
/// frame as the decoder left it, premultiplied RGBA rows of <see cref="Width"/> pixels.
/// </summary>
public sealed class Picture : ITextureSource
{
    public Picture(byte[] encoded) => Encoded = encoded;

    public Picture(int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height * 4)
            throw new ArgumentException($"{pixels.Length} bytes are not {width}x{height} pixels.", nameof(pixels));
        (Width, Height, Pixels) = (width, height, pixels);
    }

    /// <summary>The file's bytes; empty for a picture given as pixels.</summary>
    public ReadOnlyMemory<byte> Encoded { get; }

    /// <summary>The pixels, for a picture given so; empty for one in a file format.</summary>
    public ReadOnlyMemory<byte> Pixels { get; }

    public int Width { get; }

    public int Height { get; }
}
