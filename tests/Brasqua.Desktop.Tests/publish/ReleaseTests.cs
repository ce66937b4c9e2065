/*
 * Tests the publishing steps that gather licence notices, write the Windows icon, rename the
 * program in its version resource and pack the archives. Each test prepares its own input or takes
 * the shipped content, runs the tool, and reads the result back independently, through byte
 * offsets or .NET's own zip and tar readers. The tests share no state; Package only writes the
 * small package folders that the notices test needs.
 */
using System.Buffers.Binary;
using System.Formats.Tar;
using System.IO.Compression;
using System.Text;
using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

public sealed class ReleaseTests
{
    [Fact]
    public void TheNoticesCarryEachShippedPackagesOwnFilesTheLicenceAPackageOnlyNamesAndTheFonts()
    {
        using var temp = new TempFolder();
        var withFiles = Package(temp.Path, "Native.Assets", "MIT", ("LICENSE.txt", "Copyright the native authors"), ("THIRD-PARTY-NOTICES.txt", "libpng's notice"));
        // This package has no licence file of its own, so both texts of its expression must come
        // from the licences folder.
        var named = Package(temp.Path, "Only.Named", "Zlib OR MIT");
        var unshipped = Package(temp.Path, "Not.Shipped", "Apache-2.0", ("LICENSE.txt", "never shipped"));
        var licences = Directory.CreateDirectory(Path.Combine(temp.Path, "licences")).FullName;
        File.WriteAllText(Path.Combine(licences, "MIT.txt"), "the MIT text");
        File.WriteAllText(Path.Combine(licences, "Zlib.txt"), "the zlib text");
        var fonts = Directory.CreateDirectory(Path.Combine(temp.Path, "content", "fonts")).FullName;
        File.WriteAllText(Path.Combine(fonts, "Round-OFL.txt"), "the font's OFL");
        var content = new ContentFolder(Path.Combine(temp.Path, "content"));
        // None of these binaries is created: the paths alone must lead to the packages. The last
        // lies outside the packages folder and has to be passed over without an error.
        string[] shipped = [Path.Combine(withFiles, "runtimes", "linux-x64", "native", "libnative.so"), Path.Combine(named, "lib", "net8.0", "Only.Named.dll"), Path.Combine(temp.Path, "ours", "Brasqua.dll")];

        var notices = ThirdPartyNotices.Gather(shipped, content, licences);

        // The names are expected in their original case although the package folders are lower
        // case, so they have to come from the nuspec. An OR expression brings in the text of both
        // licences.
        foreach (var expected in new[] { "Native.Assets 1.2.3", "Copyright the native authors", "libpng's notice", "Only.Named 1.2.3", "Licence: Zlib OR MIT", "the zlib text", "the MIT text", "The font Round", "the font's OFL" })
            Assert.Contains(expected, notices);
        Assert.DoesNotContain("Not.Shipped", notices);
        Assert.DoesNotContain("never shipped", notices);

        // The MIT text is there once, for the package that only names it: the other has its own.
        Assert.Single(notices.Split("the MIT text")[1..]);

        // A licence whose text is not at hand stops the publish, rather than ship without it.
        Assert.Throws<StartupException>(() => ThirdPartyNotices.Gather([Path.Combine(unshipped, "lib", "x.dll"), Path.Combine(Package(temp.Path, "Odd", "BSL-1.0"), "x.dll")], content, licences));
    }

    [Fact]
    public void TheWindowsIconHoldsAPngOfEachSizeUpTo256WhereItsDirectorySays()
    {
        using var temp = new TempFolder();
        var path = Path.Combine(temp.Path, "Brasqua.ico");
        AppIcon.WriteIco(TestOptions.ShippedContent, path);

        var ico = File.ReadAllBytes(path);
        Assert.Equal((0, 1), (BinaryPrimitives.ReadUInt16LittleEndian(ico), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2))));
        var sizes = new List<int>();
        for (var i = 0; i < BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)); i++)
        {
            // The directory starts after a 6-byte header and has 16 bytes per image, with the
            // PNG's length at 8 and its offset in the file at 12.
            var entry = ico.AsSpan(6 + (16 * i), 16);
            var png = ico.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entry[12..]), BinaryPrimitives.ReadInt32LittleEndian(entry[8..]));
            // Latin-1 turns each byte into the character of the same number, so 0x89 can be
            // compared as text.
            Assert.Equal("\x89PNG", Encoding.Latin1.GetString(png[..4]));
            // A PNG keeps its width big-endian at byte 16, after the 8-byte signature and the
            // length and name of its first chunk.
            var width = BinaryPrimitives.ReadInt32BigEndian(png[16..]);
            // The entry has one byte for the width, so 256 is stored as 0, while 48 stays 48.
            Assert.Equal(width % 256, entry[0]);
            sizes.Add(width);
        }

        Assert.Equal(AppIcon.WindowsSizes, sizes);
        Assert.Equal((16, 256), (sizes.Min(), sizes.Max()));
    }

    [Fact]
    public void OnlyTheExesOwnVersionResourceIsRenamedToTheProgram()
    {
        var block = Encoding.Unicode.GetBytes("VS_VERSION_INFO\0InternalName\0Brasqua.dll\0OriginalFilename\0Brasqua.dll\0");
        var header = new byte[6];
        // A version resource begins with its own length in bytes, these 6 included: 70 characters
        // make 140 bytes, so 146 is written here.
        BinaryPrimitives.WriteUInt16LittleEndian(header, (ushort)(header.Length + block.Length));
        var bundled = Encoding.Unicode.GetBytes("VS_VERSION_INFO\0OriginalFilename\0Brasqua.dll\0");
        var hosts = Encoding.Unicode.GetBytes("VS_VERSION_INFO\0OriginalFilename\0host.exe\0");
        var hostsHeader = new byte[6];
        BinaryPrimitives.WriteUInt16LittleEndian(hostsHeader, (ushort)(hostsHeader.Length + hosts.Length));
        // The order matters to the indexes below: the host's resource comes first, then the
        // program's, then a bundled text with no length in front of it, which must stay as it is.
        byte[] image = [.. "MZ"u8, .. hostsHeader, .. hosts, .. header, .. block, .. bundled];

        // The two renames are InternalName and OriginalFilename in the program's block. Both names
        // have 11 characters, so the text can be replaced in place without moving anything.
        Assert.Equal(2, VersionResource.NameProgram(image, "Brasqua.dll", "Brasqua.exe"));

        // Each part after the two ASCII bytes has an even length, so the UTF-16 characters stay in
        // step. Splitting puts the host at index 1, the program at 2 and the bundled text at 3.
        var text = Encoding.Unicode.GetString(image.AsSpan(2));
        Assert.Contains("OriginalFilename\0Brasqua.exe\0", text.Split("VS_VERSION_INFO")[2]);
        Assert.Contains("OriginalFilename\0Brasqua.dll\0", text.Split("VS_VERSION_INFO")[3]);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AnArchiveUnpacksToOneFolderWithEachFilesModeAndEachLinkKept()
    {
        using var temp = new TempFolder();
        var build = Directory.CreateDirectory(Path.Combine(temp.Path, "build")).FullName;
        Directory.CreateDirectory(Path.Combine(build, "content"));
        File.WriteAllText(Path.Combine(build, "Brasqua"), "the program");
        File.SetUnixFileMode(Path.Combine(build, "Brasqua"), (UnixFileMode)0b111_101_101);
        File.WriteAllText(Path.Combine(build, "content", "level.json"), "{}");
        // The target is relative, so the link still leads to the content folder wherever the
        // archive is unpacked.
        File.CreateSymbolicLink(Path.Combine(build, "Current"), "content");

        var zip = Path.Combine(temp.Path, "a.zip");
        Archive.WriteZip(build, "Brasqua", zip);
        using (var archive = ZipFile.OpenRead(zip))
        {
            var entries = archive.Entries.ToDictionary(entry => entry.FullName, entry => entry);
            Assert.All(entries.Keys, name => Assert.StartsWith("Brasqua/", name));
            // The upper 16 bits of a zip entry's external attributes hold the Unix mode, and the
            // mask keeps its permission bits, here rwxr-xr-x.
            Assert.Equal(0b111_101_101, (entries["Brasqua/Brasqua"].ExternalAttributes >> 16) & 0xFFF);
            // 0xA000 is the file type of a symbolic link. It sets the top bit, so the shift fills
            // with ones from the left, which the mask removes.
            Assert.Equal(0xA000, (entries["Brasqua/Current"].ExternalAttributes >> 16) & 0xF000);
            // A zip stores a link as an entry whose content is the target's path.
            using var link = new StreamReader(entries["Brasqua/Current"].Open());
            Assert.Equal("content", link.ReadToEnd());
            Assert.Contains("Brasqua/content/level.json", entries.Keys);
        }

        var tar = Path.Combine(temp.Path, "a.tar.gz");
        Archive.WriteTar(build, "Brasqua", tar);
        var unpacked = Directory.CreateDirectory(Path.Combine(temp.Path, "unpacked")).FullName;
        using (var gzip = new GZipStream(File.OpenRead(tar), CompressionMode.Decompress))
            TarFile.ExtractToDirectory(gzip, unpacked, overwriteFiles: false);
        // A single entry at the top shows that unpacking does not scatter files around the
        // player's folder.
        Assert.Equal(["Brasqua"], Directory.GetFileSystemEntries(unpacked).Select(Path.GetFileName));
        Assert.Equal((UnixFileMode)0b111_101_101, File.GetUnixFileMode(Path.Combine(unpacked, "Brasqua", "Brasqua")));
        Assert.Equal("content", new FileInfo(Path.Combine(unpacked, "Brasqua", "Current")).LinkTarget);
    }

    /// <summary>
    /// Lays out a package as NuGet's cache does, with a lower-case id and then the version, and
    /// returns that version folder for building shipped paths. The nuspec inside keeps the id's own
    /// case.
    /// </summary>
    private static string Package(string root, string id, string licence, params (string Name, string Text)[] files)
    {
        var folder = Directory.CreateDirectory(Path.Combine(root, "packages", id.ToLowerInvariant(), "1.2.3")).FullName;
        File.WriteAllText(Path.Combine(folder, id.ToLowerInvariant() + ".nuspec"), $"""
            <?xml version="1.0" encoding="utf-8"?>
            <package xmlns="http://schemas.microsoft.com/packaging/2013/05/nuspec.xsd">
              <metadata><id>{id}</id><version>1.2.3</version><authors>Someone</authors><license type="expression">{licence}</license></metadata>
            </package>
            """);
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(folder, name), text);
        return folder;
    }
}
