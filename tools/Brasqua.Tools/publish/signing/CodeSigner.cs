using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Brasqua.Tools;

/// <summary>
/// Signs a Mach-O file ad hoc: an embedded signature with no certificate, whose CodeDirectory holds a SHA-256 hash of
/// each 4096-byte page of the file, and, for a bundle's program, the hashes of its Info.plist and its sealed resources.
/// macOS on Apple silicon runs no code without one; Gatekeeper trusts it no further than the player allows.
/// </summary>
public static class CodeSigner
{
    public const uint SuperBlobMagic = 0xfade0cc0;
    public const uint CodeDirectoryMagic = 0xfade0c02;
    public const uint RequirementsMagic = 0xfade0c01;
    public const uint WrapperMagic = 0xfade0b01;

    public const int CodeDirectorySlot = 0;
    public const int InfoSlot = 1;
    public const int RequirementsSlot = 2;
    public const int ResourcesSlot = 3;
    public const int SignatureSlot = 0x10000;

    /// <summary>The version that has the executable segment's fields.</summary>
    public const uint Version = 0x20400;
    public const uint AdHoc = 0x2;
    public const ulong MainBinary = 0x1;
    public const byte Sha256 = 2;
    public const int HashBytes = 32;
    public const int PageShift = 12;
    public const int PageBytes = 1 << PageShift;
    public const int HeaderBytes = 88;

    private const int SignatureCommandBytes = 16;
    private const int SegmentPage = 0x4000;

    /// <summary>An empty set of requirements: ad hoc code names no signer.</summary>
    public static readonly byte[] Requirements = [0xfa, 0xde, 0x0c, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];

    /// <summary>
    /// Returns the file signed under that identifier, in place of any signature it had. A file that had none gets a new
    /// load command, where its commands have room for one before its first section.
    /// </summary>
    /// <param name="info">The bundle's Info.plist, bound to the program's signature.</param>
    /// <param name="resources">The bundle's _CodeSignature/CodeResources, bound likewise.</param>
    public static byte[] Sign(byte[] file, string identifier, byte[]? info = null, byte[]? resources = null)
    {
        var image = new MachImage(file);
        var signed = image.SignatureCommand != null;
        var limit = signed ? image.SignatureOffset : Align(file.Length, 16);
        if (!signed && image.FirstSectionOffset - (MachImage.HeaderBytes + image.CommandBytes) < SignatureCommandBytes)
            throw new FormatException("The file's load commands have no room for a signature.");

        var name = Encoding.UTF8.GetBytes(identifier + "\0");
        var special = resources != null ? ResourcesSlot : RequirementsSlot;
        var pages = (limit + PageBytes - 1) / PageBytes;
        var directoryBytes = HeaderBytes + name.Length + ((special + pages) * HashBytes);
        var blobs = new (int Slot, int Length)[] { (CodeDirectorySlot, directoryBytes), (RequirementsSlot, Requirements.Length), (SignatureSlot, 8) };
        var superBytes = 12 + (8 * blobs.Length) + blobs.Sum(blob => blob.Length);
        var size = Align(superBytes, 16);

        var output = new byte[limit + size];
        file.AsSpan(0, Math.Min(limit, file.Length)).CopyTo(output);
        var command = image.SignatureCommand ?? MachImage.HeaderBytes + image.CommandBytes;
        Little32(output, command, MachImage.CodeSignatureCommand);
        Little32(output, command + 4, SignatureCommandBytes);
        Little32(output, command + 8, (uint)limit);
        Little32(output, command + 12, (uint)size);
        if (!signed)
        {
            Little32(output, 16, (uint)image.Commands + 1);
            Little32(output, 20, (uint)(image.CommandBytes + SignatureCommandBytes));
        }

        // The signature is the last thing in __LINKEDIT, which grows or shrinks with it, in whole pages of 16 KB.
        var linkEdit = image.LinkEdit;
        var linkEditSize = limit + size - linkEdit.FileOffset;
        BinaryPrimitives.WriteInt64LittleEndian(output.AsSpan(linkEdit.Command + 32), Align(linkEditSize, SegmentPage));
        BinaryPrimitives.WriteInt64LittleEndian(output.AsSpan(linkEdit.Command + 48), linkEditSize);

        var blob = output.AsSpan(limit);
        Big32(blob, 0, SuperBlobMagic);
        Big32(blob, 4, (uint)superBytes);
        Big32(blob, 8, (uint)blobs.Length);
        var at = 12 + (8 * blobs.Length);
        for (var i = 0; i < blobs.Length; i++)
        {
            Big32(blob, 12 + (8 * i), (uint)blobs[i].Slot);
            Big32(blob, 16 + (8 * i), (uint)at);
            at += blobs[i].Length;
        }

        var directory = blob.Slice(12 + (8 * blobs.Length), directoryBytes);
        Requirements.CopyTo(blob[(12 + (8 * blobs.Length) + directoryBytes)..]);
        Big32(blob, superBytes - 8, WrapperMagic);
        Big32(blob, superBytes - 4, 8);

        var hashes = HeaderBytes + name.Length + (special * HashBytes);
        Big32(directory, 0, CodeDirectoryMagic);
        Big32(directory, 4, (uint)directoryBytes);
        Big32(directory, 8, Version);
        Big32(directory, 12, AdHoc);
        Big32(directory, 16, (uint)hashes);
        Big32(directory, 20, HeaderBytes);
        Big32(directory, 24, (uint)special);
        Big32(directory, 28, (uint)pages);
        Big32(directory, 32, (uint)limit);
        directory[36] = HashBytes;
        directory[37] = Sha256;
        directory[39] = PageShift;
        // The executable segment is the whole of __TEXT; a program says that it is the main binary.
        var text = image.Text;
        BinaryPrimitives.WriteInt64BigEndian(directory[64..], text.FileOffset);
        BinaryPrimitives.WriteInt64BigEndian(directory[72..], text.FileSize);
        BinaryPrimitives.WriteUInt64BigEndian(directory[80..], image.Type == MachImage.Executable ? MainBinary : 0);
        name.CopyTo(directory[HeaderBytes..]);

        if (info != null)
            SHA256.HashData(info, directory[(hashes - (InfoSlot * HashBytes))..]);
        SHA256.HashData(Requirements, directory[(hashes - (RequirementsSlot * HashBytes))..]);
        if (resources != null)
            SHA256.HashData(resources, directory[(hashes - (ResourcesSlot * HashBytes))..]);
        for (var page = 0; page < pages; page++)
        {
            var start = page * PageBytes;
            SHA256.HashData(output.AsSpan(start, Math.Min(PageBytes, limit - start)), directory[(hashes + (page * HashBytes))..]);
        }

        return output;
    }

    private static int Align(int value, int unit) => (value + unit - 1) / unit * unit;

    private static long Align(long value, int unit) => (value + unit - 1) / unit * unit;

    private static void Little32(byte[] bytes, int at, uint value) => BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(at), value);

    private static void Big32(Span<byte> bytes, int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(bytes[at..], value);
}
