using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brasqua.Tools;

/// <summary>Builds the game as players get it: one folder with the program, its runtime, the content and the notices.</summary>
public static class Publisher
{
    public static readonly IReadOnlyList<string> Runtimes =
        [.. new[] { "linux-x64", "win-x64", "osx-arm64", RuntimeInformation.RuntimeIdentifier }.Distinct()];

    /// <summary>The desktop entry and icon theme name of the Linux build.</summary>
    public const string LinuxEntry = "brasqua";

    private static string Root => Path.GetDirectoryName(TestOptions.ShippedContent.Root)!;

    /// <summary>Where the game for that runtime is published.</summary>
    public static string Folder(string runtime) => Path.Combine(Root, "artifacts", "publish", runtime);

    /// <summary>The version that the last publish for that runtime built into the game, as 1.0.0+8cfb7db.</summary>
    public static string Version(string runtime) => File.ReadLines(ShippedList(runtime)).First();

    /// <summary>The <see cref="Version"/> of the folder published for that runtime, or null if there is none.</summary>
    public static string? PublishedVersion(string runtime) => File.Exists(ShippedList(runtime)) ? Version(runtime) : null;

    /// <summary>Returns the path of the program. For macOS it is inside <see cref="AppBundle"/>.</summary>
    public static string Publish(string runtime)
    {
        var content = TestOptions.ShippedContent;
        var root = Root;
        var folder = Folder(runtime);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        var mac = runtime.StartsWith("osx", StringComparison.Ordinal);
        var windows = runtime.StartsWith("win", StringComparison.Ordinal);
        var output = mac ? Path.Combine(folder, "published") : folder;
        var build = Path.Combine(root, "artifacts", "publish-build");
        Directory.CreateDirectory(build);
        var settings = new List<string>();
        if (windows)
        {
            var icon = Path.Combine(build, "Brasqua.ico");
            AppIcon.WriteIco(content, icon);
            settings.Add($"-p:ApplicationIcon={icon}");
        }

        // Its own build folder, because a restore for one runtime would spoil the everyday one.
        using var publish = Process.Start("dotnet",
        [
            "publish", Path.Combine(root, "src", "Brasqua.Desktop"), "-c", "Release", "-r", runtime, "--self-contained",
            "-o", output, "-v", "q", "-p:DebugType=none", $"-p:ArtifactsPath={build}",
            $"-p:PublishReadyToRun={!mac}", $"-p:ShippedFilesList={ShippedList(runtime)}", .. settings,
        ]);
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new StartupException($"The game did not build for {runtime}.");

        var notices = ThirdPartyNotices.Gather(File.ReadLines(ShippedList(runtime)).Skip(1), content, Path.Combine(root, "tools", "Brasqua.Tools", "publish", "licences"));
        if (mac)
        {
            // Into the bundle's resources with everything else published, before the bundle is sealed.
            File.WriteAllText(Path.Combine(output, ThirdPartyNotices.FileName), notices);
            return AppBundle.Make(output, AppBundle.Program, Path.Combine(folder, AppBundle.Name), content, Version(runtime));
        }

        var shipped = new DataFolder(Path.Combine(folder, "content")) { Durable = false };
        foreach (var path in content.List(""))
            shipped.Write(path, content.ReadBytes(path));
        File.WriteAllText(Path.Combine(folder, ThirdPartyNotices.FileName), notices);

        if (!windows)
        {
            AppIcon.WritePngs(content, Path.Combine(folder, "icons"), LinuxEntry);
            File.WriteAllText(Path.Combine(folder, LinuxEntry + ".desktop"), DesktopEntry());
        }

        var program = Path.Combine(folder, windows ? "Brasqua.exe" : "Brasqua");
        if (windows)
        {
            var image = File.ReadAllBytes(program);
            if (VersionResource.NameProgram(image, "Brasqua.dll", "Brasqua.exe") == 0)
                throw new StartupException($"{program} has no version resource to name it in.");
            File.WriteAllBytes(program, image);
        }

        return program;
    }

    /// <summary>A menu entry for the Linux build. Exec names the program as the README says to fill it in.</summary>
    public static string DesktopEntry() => """
        [Desktop Entry]
        Type=Application
        Name=Brasqua
        GenericName=Cooking game
        Comment=A time-management cooking game
        Exec=Brasqua
        Icon=brasqua
        Terminal=false
        Categories=Game;Simulation;
        StartupWMClass=Brasqua

        """;

    /// <summary>The version, then every file the build shipped, by where it came from.</summary>
    private static string ShippedList(string runtime) => Path.Combine(Root, "artifacts", "publish-build", $"{runtime}-shipped.txt");
}
