using System.Buffers.Binary;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

public sealed class AppBundleTests
{
    [Fact]
    public void A_published_folder_becomes_an_app_with_its_description_icon_and_content()
    {
        using var temp = new TempFolder();
        var published = Directory.CreateDirectory(Path.Combine(temp.Path, "published")).FullName;
        File.WriteAllText(Path.Combine(published, "Brasqua.Desktop"), "the program");
        File.WriteAllText(Path.Combine(published, "libraylib.dylib"), "a library");
        var content = Path.Combine(temp.Path, "content", "art", "app");
        Directory.CreateDirectory(content);
        File.Copy(Path.Combine(TestOptions.ShippedContent.Root, "art", "app", "icon.svg"), Path.Combine(content, "icon.svg"));

        var bundle = Path.Combine(temp.Path, "Brasqua.app");
        var program = AppBundle.Make(published, "Brasqua.Desktop", bundle, new(Path.Combine(temp.Path, "content")), "1.2.3");

        var info = Describe(Path.Combine(bundle, "Contents", "Info.plist"));
        Assert.Equal(Path.Combine(bundle, "Contents", "MacOS", info["CFBundleExecutable"]), program);
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute | UnixFileMode.OtherExecute));
        Assert.True(File.Exists(Path.Combine(bundle, "Contents", "MacOS", "libraylib.dylib")));
        Assert.Matches(@"^[a-z]+(\.[a-z]+)+$", info["CFBundleIdentifier"]);
        Assert.Equal(("1.2.3", "1.2.3", "APPL"), (info["CFBundleVersion"], info["CFBundleShortVersionString"], info["CFBundlePackageType"]));
        Assert.Matches(@"^\d+\.\d+$", info["LSMinimumSystemVersion"]);

        var icon = File.ReadAllBytes(Path.Combine(bundle, "Contents", "Resources", info["CFBundleIconFile"]));
        Assert.Equal(AppIcon.Sizes, Pictures(icon));

        // The game finds its content from where its program is.
        Assert.Equal(Path.Combine(bundle, "Contents", "Resources", "content"), ContentFolder.Locate(Path.GetDirectoryName(program)!).Root);
    }

    private static Dictionary<string, string> Describe(string path)
    {
        Assert.Equal((byte)'<', File.ReadAllBytes(path)[0]);
        using var reader = XmlReader.Create(path, new() { DtdProcessing = DtdProcessing.Ignore });
        var entries = XDocument.Load(reader).Root!.Element("dict")!.Elements().ToList();
        return Enumerable.Range(0, entries.Count / 2).ToDictionary(
            i => entries[2 * i].Value, i => entries[(2 * i) + 1] is { Name.LocalName: "string" } text ? text.Value : entries[(2 * i) + 1].Name.LocalName);
    }

    /// <summary>Each entry's type and the width of its PNG, read as macOS reads them; the lengths must add up.</summary>
    private static List<(string Type, int Pixels)> Pictures(byte[] icns)
    {
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var pictures = new List<(string, int)>();
        for (var at = 8; at < icns.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            var png = icns.AsSpan(at + 8, length - 8);
            Assert.Equal("\x89PNG", Encoding.Latin1.GetString(png[..4]));
            Assert.Equal(BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]));
            pictures.Add((Encoding.ASCII.GetString(icns, at, 4), BinaryPrimitives.ReadInt32BigEndian(png[16..])));
            at += length;
        }

        return pictures;
    }
}
