using System.Buffers.Binary;
using System.Text;

namespace Brasqua.Tools;

/// <summary>
/// A 64-bit Mach-O file for one architecture, read as far as signing needs: its load commands, its segments, where its
/// code signature lies and the oldest macOS it was built for. Its fields are little-endian, as on every Mac since Intel.
/// </summary>
public sealed class MachImage
{
    public const uint Magic = 0xfeedfacf;
    public const uint FatMagic = 0xcafebabe;
    public const int Arm64 = 0x0100000c;
    public const uint Executable = 2;

    public const uint SegmentCommand = 0x19;
    public const uint CodeSignatureCommand = 0x1d;
    public const uint VersionMinCommand = 0x24;
    public const uint BuildVersionCommand = 0x32;

    public const int HeaderBytes = 32;
    private const int SegmentBytes = 72;
    private const int SectionBytes = 80;

    public MachImage(byte[] bytes)
    {
        Bytes = bytes;
        if (bytes.Length < HeaderBytes || Read32(0) != Magic)
            throw new FormatException("This is not a 64-bit Mach-O file for one architecture.");
        Type = Read32(12);
        Commands = (int)Read32(16);
        CommandBytes = (int)Read32(20);
        var at = HeaderBytes;
        for (var i = 0; i < Commands; i++)
        {
            var command = Read32(at);
            var size = (int)Read32(at + 4);
            if (size < 8 || at + size > HeaderBytes + CommandBytes)
                throw new FormatException("A load command runs past the commands' end.");
            if (command == SegmentCommand)
                ReadSegment(at);
            else if (command == CodeSignatureCommand)
                SignatureCommand = at;
            else if (command == BuildVersionCommand)
                MinimumSystem = Version(Read32(at + 12));
            else if (command == VersionMinCommand && MinimumSystem == null)
                MinimumSystem = Version(Read32(at + 8));
            at += size;
        }
    }

    public byte[] Bytes { get; }

    /// <summary>2 for a program, 6 for a dynamic library.</summary>
    public uint Type { get; }

    public int Commands { get; }

    public int CommandBytes { get; }

    public List<Segment> Segments { get; } = [];

    /// <summary>Where the LC_CODE_SIGNATURE command is, or null for a file that has none.</summary>
    public int? SignatureCommand { get; }

    public int SignatureOffset => (int)Read32(SignatureCommand!.Value + 8);

    public int SignatureSize => (int)Read32(SignatureCommand!.Value + 12);

    /// <summary>The minos of LC_BUILD_VERSION, or the version of LC_VERSION_MIN_MACOSX in older files.</summary>
    public Version? MinimumSystem { get; }

    /// <summary>Where the first section's contents begin: the load commands can grow up to there.</summary>
    public int FirstSectionOffset { get; private set; } = int.MaxValue;

    public Segment Text => Find("__TEXT");

    public Segment LinkEdit => Find("__LINKEDIT");

    public static bool IsMachO(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= 4 && (BinaryPrimitives.ReadUInt32LittleEndian(bytes) == Magic || BinaryPrimitives.ReadUInt32BigEndian(bytes) == FatMagic);

    /// <summary>
    /// The arm64 part of a universal file, whole and on its own; a file for one architecture as it is. A Mac with
    /// Apple silicon loads nothing else from it, so the Intel part is only weight in a download.
    /// </summary>
    public static byte[] Thin(byte[] bytes)
    {
        if (BinaryPrimitives.ReadUInt32BigEndian(bytes) != FatMagic)
            return bytes;
        var count = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(4));
        for (var i = 0; i < count; i++)
        {
            var entry = bytes.AsSpan(8 + (20 * i), 20);
            if (BinaryPrimitives.ReadInt32BigEndian(entry) == Arm64)
                return bytes.AsSpan(BinaryPrimitives.ReadInt32BigEndian(entry[8..]), BinaryPrimitives.ReadInt32BigEndian(entry[12..])).ToArray();
        }

        throw new FormatException("The universal file has no arm64 part.");
    }

    public uint Read32(int at) => BinaryPrimitives.ReadUInt32LittleEndian(Bytes.AsSpan(at));

    public ulong Read64(int at) => BinaryPrimitives.ReadUInt64LittleEndian(Bytes.AsSpan(at));

    private Segment Find(string name) =>
        Segments.Find(segment => segment.Name == name) ?? throw new FormatException($"The file has no {name} segment.");

    private void ReadSegment(int at)
    {
        var name = Encoding.ASCII.GetString(Bytes, at + 8, 16).TrimEnd('\0');
        Segments.Add(new(name, at, (long)Read64(at + 40), (long)Read64(at + 48)));
        var sections = (int)Read32(at + 64);
        for (var i = 0; i < sections; i++)
        {
            var offset = (int)Read32(at + SegmentBytes + (i * SectionBytes) + 48);
            if (offset != 0)
                FirstSectionOffset = Math.Min(FirstSectionOffset, offset);
        }
    }

    private static Version Version(uint packed) => new((int)(packed >> 16), (int)((packed >> 8) & 0xff), (int)(packed & 0xff));

    /// <summary>A segment's load command, and the part of the file that it maps.</summary>
    public sealed record Segment(string Name, int Command, long FileOffset, long FileSize);
}
