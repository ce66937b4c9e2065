namespace Brasqua.Tools;

/// <summary>
/// The game as macOS runs it: Brasqua.app, with the program in Contents/MacOS, the native libraries it loads in
/// Contents/Frameworks, the content and the icon in Contents/Resources, and Contents/Info.plist to describe it, all
/// signed as one bundle.
/// </summary>
public static class AppBundle
{
    public const string Name = "Brasqua.app";
    public const string Program = "Brasqua";
    public const string Identifier = "com.brasqua.game";
    public const string IconFile = "Brasqua.icns";

    /// <summary>The oldest macOS that .NET 10 runs on; the code in the bundle may need a newer one.</summary>
    public static readonly Version OldestSystem = new(14, 0);

    public static string Programs(string bundle) => Path.Combine(bundle, "Contents", "MacOS");

    public static string Frameworks(string bundle) => Path.Combine(bundle, "Contents", "Frameworks");

    public static string Resources(string bundle) => Path.Combine(bundle, "Contents", "Resources");

    /// <summary>Moves a published folder into a new, signed bundle, and returns the path of the program.</summary>
    /// <param name="published">
    /// What was published as one file: the program, with the game and its runtime inside it, under the project's
    /// name; the native libraries it loads; any other file, which goes to the resources.
    /// </param>
    /// <param name="program">That name.</param>
    public static string Make(string published, string program, string bundle, ContentFolder content, string version)
    {
        foreach (var folder in new[] { Programs(bundle), Frameworks(bundle), Resources(bundle) })
            Directory.CreateDirectory(folder);
        var path = Path.Combine(Programs(bundle), Program);
        File.Move(Path.Combine(published, program), path);
        foreach (var file in Directory.EnumerateFiles(published, "*", SearchOption.AllDirectories))
        {
            var bytes = File.ReadAllBytes(file);
            var name = Path.GetRelativePath(published, file);
            var target = Path.Combine(MachImage.IsMachO(bytes) ? Frameworks(bundle) : Resources(bundle), name);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllBytes(target, MachImage.Thin(bytes));
        }

        Directory.Delete(published, recursive: true);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, (UnixFileMode)0b111_101_101);

        var shipped = new DataFolder(Path.Combine(Resources(bundle), "content")) { Durable = false };
        foreach (var file in content.List(""))
            shipped.Write(file, content.ReadBytes(file));
        AppIcon.Write(content, Path.Combine(Resources(bundle), IconFile));
        var minimum = BundleSeal.MinimumSystem(bundle) is var needed && needed > OldestSystem ? needed : OldestSystem;
        File.WriteAllBytes(Path.Combine(bundle, "Contents", "Info.plist"), Plist.Write(Describe(version, minimum)));

        BundleSeal.Sign(bundle);
        if (BundleSeal.Problems(bundle) is [var problem, ..])
            throw new StartupException($"The signed bundle does not hold: {problem}");
        return path;
    }

    /// <summary>Finder shows the short version, the release alone; the whole version may name the commit after a '+'.</summary>
    private static KeyValuePair<string, object>[] Describe(string version, Version minimum) =>
    [
        new("CFBundleName", "Brasqua"),
        new("CFBundleDisplayName", "Brasqua"),
        new("CFBundleIdentifier", Identifier),
        new("CFBundleExecutable", Program),
        new("CFBundleIconFile", IconFile),
        new("CFBundlePackageType", "APPL"),
        new("CFBundleInfoDictionaryVersion", "6.0"),
        new("CFBundleVersion", version),
        new("CFBundleShortVersionString", version.Split('+')[0]),
        new("LSMinimumSystemVersion", minimum.ToString(minimum.Build > 0 ? 3 : 2)),
        new("LSApplicationCategoryType", "public.app-category.casual-games"),
        new("NSHighResolutionCapable", true),
    ];
}
