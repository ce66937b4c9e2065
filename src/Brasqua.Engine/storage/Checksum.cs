using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Brasqua.Engine;

/// <summary>
/// A checksum that a file carries at its end, so that a byte changed by a failing disk, or by hand, is told from data
/// that only looks whole. Older builds read such a file and never see it; a file that an older build wrote has none,
/// and is read as it always was.
/// </summary>
public static class Checksum
{
    /// <summary>A mark, then the sum, after a record whose reader ignores what follows it.</summary>
    private static ReadOnlySpan<byte> Mark => "SUM1"u8;

    private const int TrailerLength = 4 + sizeof(ulong);

    /// <summary>One bit of the sum to each character, in whitespace that a JSON reader skips: a line, then the bits, then a line.</summary>
    private const int SealLength = 1 + 64 + 1;

    public static ulong Of(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadUInt64LittleEndian(SHA256.HashData(bytes));

    /// <summary>The record with the mark and the sum of all of it after it.</summary>
    public static byte[] WithTrailer(ReadOnlySpan<byte> record)
    {
        var bytes = new byte[record.Length + TrailerLength];
        record.CopyTo(bytes);
        Mark.CopyTo(bytes.AsSpan(record.Length));
        BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(^sizeof(ulong)), Of(record));
        return bytes;
    }

    /// <summary>The bytes before the trailer, or all of them when they end in none, as an older build wrote them.</summary>
    /// <exception cref="InvalidDataException">They end in a trailer whose sum is not theirs.</exception>
    public static ReadOnlySpan<byte> CheckTrailer(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < TrailerLength || !bytes[^TrailerLength..].StartsWith(Mark))
            return bytes;

        var record = bytes[..^TrailerLength];
        return BinaryPrimitives.ReadUInt64LittleEndian(bytes[^sizeof(ulong)..]) == Of(record)
            ? record
            : throw Damaged();
    }

    /// <summary>The JSON text with its sum after it, in whitespace.</summary>
    public static byte[] WithSeal(ReadOnlySpan<byte> json)
    {
        var bytes = new byte[json.Length + SealLength];
        json.CopyTo(bytes);
        var seal = bytes.AsSpan(json.Length);
        var sum = Of(json);
        seal[0] = seal[^1] = (byte)'\n';
        for (var bit = 0; bit < 64; bit++)
            seal[1 + bit] = (sum >> bit & 1) == 0 ? (byte)' ' : (byte)'\t';
        return bytes;
    }

    /// <summary>The JSON text before its seal, or all of it when it ends in none.</summary>
    /// <exception cref="InvalidDataException">It ends in a seal whose sum is not the text's.</exception>
    public static ReadOnlySpan<byte> CheckSeal(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < SealLength || bytes[^SealLength] != '\n' || bytes[^1] != '\n'
            || bytes[^(SealLength - 1)..^1].ContainsAnyExcept((byte)' ', (byte)'\t'))
            return bytes;

        var json = bytes[..^SealLength];
        var seal = bytes[^(SealLength - 1)..^1];
        var sum = 0UL;
        for (var bit = 0; bit < 64; bit++)
            sum |= (seal[bit] == '\t' ? 1UL : 0) << bit;
        return sum == Of(json) ? json : throw Damaged();
    }

    private static InvalidDataException Damaged() => new("The file does not match its checksum: it was damaged or changed.");
}
