using System.Text;

namespace Brasqua.Game.Core;

/// <summary>
/// The binary form of the game's .dat files: a fixed header, one length-prefixed text and an end mark, then the
/// checksum of all that, which older builds ignore.
/// </summary>
public static class StringRecord
{
    private const byte EndMark = 0x0B;
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    private static ReadOnlySpan<byte> Header =>
    [
        0x00, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, // stream: root 1, no headers, version 1.0
        0x06, 1, 0, 0, 0, // text record 1
    ];

    public static byte[] Encode(string text)
    {
        using var bytes = new MemoryStream(text.Length + 32);
        using var writer = new BinaryWriter(bytes);
        writer.Write(Header);
        writer.Write(text);
        writer.Write(EndMark);
        return Checksum.WithTrailer(bytes.ToArray());
    }

    /// <summary>Reads the text and ignores whatever follows it. A file of an older build, with no checksum, reads as well.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a record, are cut short, or fail their checksum.</exception>
    public static string Decode(byte[] bytes)
    {
        Checksum.CheckTrailer(bytes);
        if (!bytes.AsSpan().StartsWith(Header))
            throw new InvalidDataException("The file does not start with a text record.");

        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes) { Position = Header.Length }, StrictUtf8);
            return reader.ReadString();
        }
        catch (Exception error) when (error is IOException or FormatException or DecoderFallbackException)
        {
            throw new InvalidDataException("The file's text is cut short or damaged.", error);
        }
    }
}
