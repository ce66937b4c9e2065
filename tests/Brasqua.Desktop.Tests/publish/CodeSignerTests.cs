/*
 * Signs Mach-O files and reads the signatures back, so a test passes only when CodeSigner,
 * MachImage and EmbeddedSignature agree. Files from MachFixture cover both file types, signing
 * twice and the room for a load command, while the shipped libraries hold the reader to signatures
 * made elsewhere.
 */
using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

public sealed class CodeSignerTests
{
    /// <summary>The libraries for a Mac that the game ships, as their makers signed them.</summary>
    public static TheoryData<string> Libraries() => [.. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "mac")).Select(path => Path.GetFileName(path)).Order()];

    [Theory]
    [InlineData(MachImage.Executable)]
    [InlineData(6u)]
    public void AFileSignedWithoutASignatureOrOverOneChecksPageByPage(uint type)
    {
        var unsigned = MachFixture.Make(type, new(14, 0));
        var first = CodeSigner.Sign(unsigned, "first");
        var again = CodeSigner.Sign(first, "second.name");

        foreach (var (bytes, identifier) in new[] { (first, "first"), (again, "second.name") })
        {
            var image = new MachImage(bytes);
            var signature = EmbeddedSignature.Read(image)!;
            Assert.Empty(signature.Problems(identifier));
            // Both results have 4 load commands against the unsigned file's 3, so signing again
            // must not add a second signature command.
            Assert.Equal((identifier, new MachImage(unsigned).Commands + 1), (signature.Identifier, image.Commands));
            // Offset 32 of a segment command is its size in memory, which must stay a multiple of
            // 16 KiB.
            Assert.Equal(0ul, image.Read64(image.LinkEdit.Command + 32) % 0x4000);
            Assert.Equal(type == MachImage.Executable ? CodeSigner.MainBinary : 0, signature.ExecutableSegmentFlags);
        }

        // The code before the signature is the same, but for the load commands that say where it ends.
        Assert.Equal(unsigned.AsSpan(0x1000).ToArray(), first.AsSpan(0x1000, unsigned.Length - 0x1000).ToArray());
    }

    [Fact]
    public void AFileWhoseCommandsHaveNoRoomIsRefusedRatherThanOverwritten()
    {
        // The added load command takes 16 bytes, so a gap of 16 is just filled and 15 must throw.
        Assert.Empty(EmbeddedSignature.Read(new MachImage(CodeSigner.Sign(MachFixture.Make(6, new(14, 0), room: 16), "fits")))!.Problems("fits"));
        Assert.Throws<FormatException>(() => CodeSigner.Sign(MachFixture.Make(6, new(14, 0), room: 15), "too tight"));
    }

    [Theory]
    [MemberData(nameof(Libraries))]
    public void TheCheckAgreesWithTheSignaturesThatTheLibrariesCameWithAndWithOurs(string name)
    {
        var bytes = MachImage.Thin(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "mac", name)));
        var theirs = EmbeddedSignature.Read(new MachImage(bytes))!;
        Assert.Empty(theirs.Problems(name));

        var signed = CodeSigner.Sign(bytes, "lib");
        var ours = EmbeddedSignature.Read(new MachImage(signed))!;
        Assert.Empty(ours.Problems(name));
        Assert.Equal((theirs.CodeLimit, theirs.CodeSlots), (ours.CodeLimit, ours.CodeSlots));

        // One changed byte in the code, and the page that holds it no longer matches.
        signed[theirs.CodeLimit - 1] ^= 1;
        // The signature was read before the change, so this needs the image to read the same
        // array. The last signed byte lies in the last page, counted from zero.
        Assert.Equal([$"{name} has been changed in its page {theirs.CodeSlots - 1}."], ours.Problems(name));
    }
}
