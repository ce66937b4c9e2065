using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brasqua.Tools;

/// <summary>Builds the game as players get it: one folder with the program, its runtime and the content.</summary>
public static class Publisher
{
    public static readonly IReadOnlyList<string> Runtimes =
        [.. new[] { "linux-x64", "win-x64", "osx-arm64", RuntimeInformation.RuntimeIdentifier }.Distinct()];

    private static string Root => Path.GetDirectoryName(TestOptions.ShippedContent.Root)!;

    /// <summary>Where the game for that runtime is published.</summary>
    public static string Folder(string runtime) => Path.Combine(Root, "artifacts", "publish", runtime);

    /// <summary>Returns the path of the program. For macOS it is inside <see cref="AppBundle"/>.</summary>
    public static string Publish(string runtime)
    {
        var content = TestOptions.ShippedContent;
        var root = Root;
        var folder = Folder(runtime);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        var mac = runtime.StartsWith("osx", StringComparison.Ordinal);
        var output = mac ? Path.Combine(folder, "published") : folder;

        // Its own build folder, because a restore for one runtime would spoil the everyday one.
        using var build = Process.Start("dotnet",
        [
            "publish", Path.Combine(root, "src", "Brasqua.Desktop"), "-c", "Release", "-r", runtime, "--self-contained",
            "-o", output, "-v", "q", "-p:DebugType=none", $"-p:ArtifactsPath={Path.Combine(root, "artifacts", "publish-build")}",
            $"-p:PublishReadyToRun={!mac}", $"-p:PublishSingleFile={mac}",
        ]);
        build.WaitForExit();
        if (build.ExitCode != 0)
            throw new StartupException($"The game did not build for {runtime}.");

        if (mac)
        {
            var version = typeof(PlayCommand).Assembly.GetName().Version!.ToString(3);
            return AppBundle.Make(output, "Brasqua.Desktop", Path.Combine(folder, AppBundle.Name), content, version);
        }

        var shipped = new DataFolder(Path.Combine(folder, "content")) { Durable = false };
        foreach (var path in content.List(""))
            shipped.Write(path, content.ReadBytes(path));

        var ending = runtime.StartsWith("win", StringComparison.Ordinal) ? ".exe" : "";
        var program = Path.Combine(folder, "Brasqua" + ending);
        File.Move(Path.Combine(folder, "Brasqua.Desktop" + ending), program);
        return program;
    }
}
