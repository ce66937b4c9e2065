using System.Buffers.Binary;
using System.Text;

namespace Brasqua.Engine;

/// <summary>
/// One frame's writes in one file, the new contents themselves with a checksum of all of them, so that one flush of one
/// file makes the whole frame last. The records take turns in a few files of their own (<see cref="Slots"/>), each
/// overwritten where it stands, which changes nothing of the folder. Once a record's files have all been put in place,
/// its checksum is overwritten with one that cannot match (<see cref="Finish"/>): its file may then hold the next. A
/// record cut short or garbled fails its checksum too, and is let go: the frame it held had not been shown. A record
/// torn over a finished one cannot bring that one back, whatever part of it the tear leaves, for nothing writes the
/// finished record's checksum again.
/// </summary>
public static class CommitRecord
{
    /// <summary>Enough for the frames that are put in place behind the game; a commit waits for a free one.</summary>
    public const int Slots = 8;

    /// <summary>Far more than any frame writes.</summary>
    private const int MostBytes = 1 << 30;

    private const int HeadLength = 8 + 8 + 8 + 4;
    private const int SumLength = 8;
    private const int GoneLength = -1;

    private static ReadOnlySpan<byte> Mark => "commit 2"u8;

    /// <summary>
    /// What a file holds after a commit that deletes it: told by reference, so not the empty array that an empty file
    /// may be given as.
    /// </summary>
    public static readonly byte[] Deleted = new byte[0];

    public static string SlotName(int slot) => $"commit.{slot}.record";

    /// <summary>Whether the game's own storage keeps the file, which no commit may name.</summary>
    public static bool IsOwnName(string path) =>
        path == FileCommit.RecordName || (path.StartsWith("commit.", StringComparison.Ordinal) && path.EndsWith(".record", StringComparison.Ordinal));

    /// <summary>
    /// Layout: a mark, the whole length, the commit's number and how many files; each file's name and content (a length
    /// of -1 deletes it); the checksum of everything after the mark.
    /// </summary>
    public static byte[] Encode(long number, IReadOnlyList<(string Path, byte[] Bytes)> writes)
    {
        var record = new byte[LengthOf(writes)];
        Encode(number, writes, record);
        return record;
    }

    /// <summary>The length of the record of these writes.</summary>
    public static int LengthOf(IReadOnlyList<(string Path, byte[] Bytes)> writes)
    {
        var length = HeadLength + SumLength;
        foreach (var (path, bytes) in writes)
            length += 8 + Encoding.UTF8.GetByteCount(path) + bytes.Length;
        return length;
    }

    /// <summary>Encodes the record into exactly <see cref="LengthOf"/> bytes, and returns its seal.</summary>
    public static Seal Encode(long number, IReadOnlyList<(string Path, byte[] Bytes)> writes, Span<byte> at)
    {
        var length = at.Length;
        Mark.CopyTo(at);
        BinaryPrimitives.WriteInt64LittleEndian(at[8..], length);
        BinaryPrimitives.WriteInt64LittleEndian(at[16..], number);
        BinaryPrimitives.WriteInt32LittleEndian(at[24..], writes.Count);
        var offset = HeadLength;
        foreach (var (path, bytes) in writes)
        {
            var name = Encoding.UTF8.GetBytes(path, at[(offset + 4)..]);
            BinaryPrimitives.WriteInt32LittleEndian(at[offset..], name);
            offset += 4 + name;
            BinaryPrimitives.WriteInt32LittleEndian(at[offset..], ReferenceEquals(bytes, Deleted) ? GoneLength : bytes.Length);
            bytes.CopyTo(at[(offset + 4)..]);
            offset += 4 + bytes.Length;
        }

        var sum = Checksum.Of(at[8..offset]);
        BinaryPrimitives.WriteUInt64LittleEndian(at[offset..], sum);
        return new(length, sum);
    }

    /// <summary>A record that is whole, or null for a file that holds none: cut short, garbled, or never written.</summary>
    public static Recorded? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < HeadLength + SumLength)
            return null;

        if (!bytes.StartsWith(Mark))
            return null;

        var length = BinaryPrimitives.ReadInt64LittleEndian(bytes[8..]);
        if (length < HeadLength + SumLength || length > bytes.Length)
            return null;

        var record = bytes[..(int)length];
        var sum = BinaryPrimitives.ReadUInt64LittleEndian(record[^SumLength..]);
        if (sum != Checksum.Of(record[8..^SumLength]))
            return null;

        var number = BinaryPrimitives.ReadInt64LittleEndian(record[16..]);
        var count = BinaryPrimitives.ReadInt32LittleEndian(record[24..]);
        var writes = new List<(string, byte[])>();
        var body = record[HeadLength..^SumLength];
        for (var i = 0; i < count; i++)
        {
            // The checksum vouches for the bytes; the lengths are still checked, for a record made by hand.
            if (!TryTake(ref body, out var name) || !TryTake(ref body, out var content, allowGone: true))
                return null;
            var path = Encoding.UTF8.GetString(name!);
            if (IsOwnName(path))
                return null;
            writes.Add((path, content ?? Deleted));
        }

        return body.IsEmpty ? new(number, new((int)length, sum), writes) : null;
    }

    /// <summary>Reads the record in a slot: null when it holds none, or none whole.</summary>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static Recorded? Read(IFileStore files, int slot) =>
        files.Exists(SlotName(slot)) ? Decode(files.Read(SlotName(slot), MostBytes)) : null;

    /// <summary>
    /// Lets go of the record in a slot, whose files are all in place, by turning its checksum into one that cannot
    /// match; returns once the disk holds it.
    /// </summary>
    public static void Finish(IFileStore files, int slot, Seal seal)
    {
        Span<byte> spoiled = stackalloc byte[SumLength];
        BinaryPrimitives.WriteUInt64LittleEndian(spoiled, ~seal.Sum);
        files.Overwrite(SlotName(slot), seal.Length - SumLength, spoiled);
    }


    private static bool TryTake(ref ReadOnlySpan<byte> body, out byte[]? taken, bool allowGone = false)
    {
        taken = null;
        if (body.Length < 4)
            return false;
        var length = BinaryPrimitives.ReadInt32LittleEndian(body);
        body = body[4..];
        if (length == GoneLength && allowGone)
            return true;
        if (length < 0 || length > body.Length)
            return false;
        taken = body[..length].ToArray();
        body = body[length..];
        return true;
    }

    /// <summary>A whole record, whose files may still have to be put in place: its number, its seal, and what it writes.</summary>
    public sealed record Recorded(long Number, Seal Seal, List<(string Path, byte[] Bytes)> Writes);

    /// <summary>A record's length and checksum, by which it is finished.</summary>
    public readonly record struct Seal(int Length, ulong Sum);
}
