using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Brasqua.Tools;

/// <summary>
/// The game as macOS runs it: Brasqua.app, with the program and its runtime in Contents/MacOS, the content and the
/// icon in Contents/Resources, and Contents/Info.plist to describe it.
/// </summary>
public static class AppBundle
{
    public const string Name = "Brasqua.app";
    public const string Program = "Brasqua";
    public const string Identifier = "com.brasqua.game";
    public const string IconFile = "Brasqua.icns";

    /// <summary>The oldest macOS that .NET 10 runs on.</summary>
    public const string MinimumSystem = "14.0";

    public static string Programs(string bundle) => Path.Combine(bundle, "Contents", "MacOS");

    public static string Resources(string bundle) => Path.Combine(bundle, "Contents", "Resources");

    /// <summary>Moves a published folder into a new bundle, and returns the path of the program.</summary>
    /// <param name="published">What was published, with the program still under the project's name.</param>
    /// <param name="program">That name.</param>
    public static string Make(string published, string program, string bundle, ContentFolder content, string version)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Programs(bundle))!);
        Directory.Move(published, Programs(bundle));
        var path = Path.Combine(Programs(bundle), Program);
        if (program != Program)
            File.Move(Path.Combine(Programs(bundle), program), path);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, (UnixFileMode)0b111_101_101);

        var shipped = new DataFolder(Path.Combine(Resources(bundle), "content")) { Durable = false };
        foreach (var file in content.List(""))
            shipped.Write(file, content.ReadBytes(file));
        AppIcon.Write(content, Path.Combine(Resources(bundle), IconFile));
        using (var plist = XmlWriter.Create(Path.Combine(bundle, "Contents", "Info.plist"), new() { Indent = true, Encoding = new UTF8Encoding(false) }))
            Describe(version).Save(plist);
        return path;
    }

    private static XDocument Describe(string version)
    {
        var entries = new (string Key, object Value)[]
        {
            ("CFBundleName", "Brasqua"),
            ("CFBundleDisplayName", "Brasqua"),
            ("CFBundleIdentifier", Identifier),
            ("CFBundleExecutable", Program),
            ("CFBundleIconFile", IconFile),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleVersion", version),
            ("CFBundleShortVersionString", version),
            ("LSMinimumSystemVersion", MinimumSystem),
            ("LSApplicationCategoryType", "public.app-category.casual-games"),
            ("NSHighResolutionCapable", true),
        };
        return new(
            new XDocumentType("plist", "-//Apple//DTD PLIST 1.0//EN", "http://www.apple.com/DTDs/PropertyList-1.0.dtd", null),
            new XElement("plist", new XAttribute("version", "1.0"), new XElement("dict", entries.SelectMany(entry => new[]
            {
                new XElement("key", entry.Key),
                entry.Value is bool flag ? new XElement(flag ? "true" : "false") : new XElement("string", entry.Value),
            }))));
    }
}
