using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Brasqua.Tools;

/// <summary>The signature inside a Mach-O file, read back as the system reads it before it maps a page.</summary>
public sealed class EmbeddedSignature
{
    private readonly MachImage image;
    private readonly byte[] directory;
    private readonly byte[]? requirements;

    private EmbeddedSignature(MachImage image, byte[] directory, byte[]? requirements)
    {
        this.image = image;
        this.directory = directory;
        this.requirements = requirements;
        var identifier = (int)Big32(20);
        Identifier = Encoding.UTF8.GetString(directory, identifier, Array.IndexOf(directory, (byte)0, identifier) - identifier);
    }

    public string Identifier { get; }

    public uint Flags => Big32(12);

    public int SpecialSlots => (int)Big32(24);

    public int CodeSlots => (int)Big32(28);

    public int CodeLimit => (int)Big32(32);

    public ulong ExecutableSegmentFlags => Big32(8) >= CodeSigner.Version ? BinaryPrimitives.ReadUInt64BigEndian(directory.AsSpan(80)) : 0;

    /// <summary>The hash by which a bundle's seal names this code: the first 20 bytes of the CodeDirectory's SHA-256.</summary>
    public byte[] CodeDirectoryHash => SHA256.HashData(directory)[..20];

    /// <summary>Null where the file carries no signature.</summary>
    public static EmbeddedSignature? Read(MachImage image)
    {
        if (image.SignatureCommand == null)
            return null;
        var blob = image.Bytes.AsSpan(image.SignatureOffset, image.SignatureSize);
        if (BinaryPrimitives.ReadUInt32BigEndian(blob) != CodeSigner.SuperBlobMagic)
            throw new FormatException("The signature is not an embedded signature.");
        byte[]? directory = null, requirements = null;
        for (var i = 0; i < BinaryPrimitives.ReadInt32BigEndian(blob[8..]); i++)
        {
            var slot = BinaryPrimitives.ReadInt32BigEndian(blob[(12 + (8 * i))..]);
            var content = blob[BinaryPrimitives.ReadInt32BigEndian(blob[(16 + (8 * i))..])..];
            content = content[..BinaryPrimitives.ReadInt32BigEndian(content[4..])];
            if (slot == CodeSigner.CodeDirectorySlot && BinaryPrimitives.ReadUInt32BigEndian(content) == CodeSigner.CodeDirectoryMagic)
                directory = content.ToArray();
            else if (slot == CodeSigner.RequirementsSlot)
                requirements = content.ToArray();
        }

        return new(image, directory ?? throw new FormatException("The signature has no CodeDirectory."), requirements);
    }

    /// <summary>
    /// What the system would find wrong with this code: a page whose hash differs, a bound Info.plist or seal that does
    /// not match, or a signature that does not close the file. A signer's certificate, if there is one, is not checked.
    /// </summary>
    /// <param name="info">The Info.plist that must be bound, or null for code that binds none.</param>
    /// <param name="resources">Likewise the bundle's CodeResources.</param>
    public List<string> Problems(string name, byte[]? info = null, byte[]? resources = null)
    {
        var problems = new List<string>();
        if ((directory[37], directory[36], directory[39]) != (CodeSigner.Sha256, CodeSigner.HashBytes, CodeSigner.PageShift))
            return [$"{name} is not hashed with SHA-256 in pages of 4096 bytes."];
        var end = image.SignatureOffset + image.SignatureSize;
        if (CodeLimit != image.SignatureOffset || end != image.Bytes.Length || image.LinkEdit.FileOffset + image.LinkEdit.FileSize != end)
            problems.Add($"{name}'s signature does not close the file and its __LINKEDIT segment.");
        if (image.Type == MachImage.Executable && (ExecutableSegmentFlags & CodeSigner.MainBinary) == 0)
            problems.Add($"{name} is a program whose signature does not say so.");

        var pages = (CodeLimit + CodeSigner.PageBytes - 1) / CodeSigner.PageBytes;
        if (CodeSlots != pages || CodeLimit > image.Bytes.Length)
            return [.. problems, $"{name}'s signature covers {CodeSlots} pages of {pages}."];
        for (var page = 0; page < pages; page++)
        {
            var start = page * CodeSigner.PageBytes;
            if (!Slot(page).SequenceEqual(SHA256.HashData(image.Bytes.AsSpan(start, Math.Min(CodeSigner.PageBytes, CodeLimit - start)))))
                problems.Add($"{name} has been changed in its page {page}.");
        }

        Bind(problems, name, "requirements", CodeSigner.RequirementsSlot, requirements);
        Bind(problems, name, "Info.plist", CodeSigner.InfoSlot, info);
        Bind(problems, name, "CodeResources", CodeSigner.ResourcesSlot, resources);
        return problems;
    }

    private void Bind(List<string> problems, string name, string what, int slot, byte[]? content)
    {
        if (content != null && (SpecialSlots < slot || !Slot(-slot).SequenceEqual(SHA256.HashData(content))))
            problems.Add($"{name}'s signature does not bind its {what}.");
    }

    /// <summary>A page's hash, or for a negative index a special slot's.</summary>
    private ReadOnlySpan<byte> Slot(int index) => directory.AsSpan((int)Big32(16) + (index * CodeSigner.HashBytes), CodeSigner.HashBytes);

    private uint Big32(int at) => BinaryPrimitives.ReadUInt32BigEndian(directory.AsSpan(at));
}
