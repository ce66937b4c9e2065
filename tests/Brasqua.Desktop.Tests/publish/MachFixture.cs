using System.Buffers.Binary;
using System.Text;
using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

/// <summary>
/// Small Mach-O files for arm64, made here: a __TEXT segment whose one section begins at 4096, which leaves the load
/// commands room to grow, a __LINKEDIT segment that ends in the middle of a page, and the macOS they say they need.
/// </summary>
public static class MachFixture
{
    private const int TextBytes = 0x4000;
    private const int LinkEditBytes = 0x1234;
    private const int SectionStart = 0x1000;

    /// <param name="type">2 for a program, 6 for a library.</param>
    /// <param name="room">The bytes between the load commands and the first section.</param>
    public static byte[] Make(uint type, Version minimum, int room = SectionStart)
    {
        var commands = new List<byte[]>
        {
            Segment("__TEXT", 0, TextBytes, sectionOffset: SectionStart),
            Segment("__LINKEDIT", TextBytes, LinkEditBytes, sectionOffset: null),
            Words(MachImage.BuildVersionCommand, 24, 1, Packed(minimum), Packed(minimum), 0),
        };
        var commandBytes = commands.Sum(command => command.Length);
        var bytes = new byte[TextBytes + LinkEditBytes];
        new Random(7).NextBytes(bytes.AsSpan(SectionStart));
        Words(MachImage.Magic, (uint)MachImage.Arm64, 0, type, (uint)commands.Count, (uint)commandBytes, 0, 0).CopyTo(bytes, 0);
        var at = MachImage.HeaderBytes;
        foreach (var command in commands)
        {
            command.CopyTo(bytes, at);
            at += command.Length;
        }

        // A tighter file: its section starts right after its commands, with only that much room between.
        if (room < SectionStart)
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(MachImage.HeaderBytes + 72 + 48), (uint)(MachImage.HeaderBytes + commandBytes + room));
        return bytes;
    }

    private static byte[] Segment(string name, long offset, long size, int? sectionOffset)
    {
        var bytes = new byte[72 + (sectionOffset == null ? 0 : 80)];
        Words(MachImage.SegmentCommand, (uint)bytes.Length).CopyTo(bytes, 0);
        Encoding.ASCII.GetBytes(name).CopyTo(bytes, 8);
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(24), offset + 0x100000000);
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(32), (size + 0x3fff) / 0x4000 * 0x4000);
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(40), offset);
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(48), size);
        if (sectionOffset is { } start)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(64), 1);
            Encoding.ASCII.GetBytes("__text").CopyTo(bytes, 72);
            Encoding.ASCII.GetBytes(name).CopyTo(bytes, 72 + 16);
            BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(72 + 40), size - start);
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(72 + 48), (uint)start);
        }

        return bytes;
    }

    private static uint Packed(Version version) => (uint)((version.Major << 16) | (version.Minor << 8) | Math.Max(version.Build, 0));

    private static byte[] Words(params uint[] words)
    {
        var bytes = new byte[4 * words.Length];
        for (var i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(4 * i), words[i]);
        return bytes;
    }
}
