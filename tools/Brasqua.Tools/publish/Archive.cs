using System.Formats.Tar;
using System.IO.Compression;

namespace Brasqua.Tools;

/// <summary>
/// What a player downloads: a published build in one file that unpacks to one folder, with each file's mode and each
/// link kept, as a Mac's Archive Utility and tar restore them. A zip for Windows and macOS, a .tar.gz for Linux.
/// </summary>
public static class Archive
{
    private const int RegularFile = 0x8000;
    private const int SymbolicLink = 0xA000;
    private const int Folder = 0x4000;

    /// <summary>Packs the last publish for the runtime beside its folder, and returns the archive's path.</summary>
    public static string Make(string runtime)
    {
        var published = Publisher.Folder(runtime);
        var mac = runtime.StartsWith("osx", StringComparison.Ordinal);
        var linux = runtime.StartsWith("linux", StringComparison.Ordinal);
        var path = Path.Combine(Path.GetDirectoryName(published)!, $"Brasqua-{Publisher.Version(runtime)}-{runtime}{(linux ? ".tar.gz" : ".zip")}");

        foreach (var stale in Directory.EnumerateFiles(Path.GetDirectoryName(published)!, $"Brasqua-*-{runtime}.*"))
            File.Delete(stale);

        // The bundle is the one folder of a Mac's; elsewhere the build's folder is, under the game's name.
        var (from, top) = mac ? (Path.Combine(published, AppBundle.Name), AppBundle.Name) : (published, "Brasqua");
        if (linux)
            WriteTar(from, top, path);
        else
            WriteZip(from, top, path);
        return path;
    }

    public static void WriteZip(string folder, string top, string path)
    {
        using var zip = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        foreach (var (item, name) in Entries(folder, top))
        {
            var isFolder = item is DirectoryInfo && item.LinkTarget == null;
            var entry = zip.CreateEntry(isFolder ? name + "/" : name, CompressionLevel.Optimal);
            entry.LastWriteTime = item.LastWriteTime;
            var kind = item.LinkTarget != null ? SymbolicLink : isFolder ? Folder : RegularFile;
            entry.ExternalAttributes = (kind | (int)ModeOf(item)) << 16;
            if (isFolder)
                continue;

            using var into = entry.Open();
            if (item.LinkTarget is { } target)
                into.Write(System.Text.Encoding.UTF8.GetBytes(target));
            else
            {
                using var from = File.OpenRead(item.FullName);
                from.CopyTo(into);
            }
        }
    }

    public static void WriteTar(string folder, string top, string path)
    {
        using var file = File.Create(path);
        using var gzip = new GZipStream(file, CompressionLevel.Optimal);
        using var tar = new TarWriter(gzip, TarEntryFormat.Pax);
        foreach (var (item, name) in Entries(folder, top))
            tar.WriteEntry(item.FullName, name);
    }

    /// <summary>The folder itself under the top name, then all within it, without following links.</summary>
    private static IEnumerable<(FileSystemInfo Item, string Name)> Entries(string folder, string top)
    {
        yield return (new DirectoryInfo(folder), top);
        foreach (var item in new DirectoryInfo(folder).EnumerateFileSystemInfos().OrderBy(item => item.Name, StringComparer.Ordinal))
        {
            if (item is DirectoryInfo && item.LinkTarget == null)
            {
                foreach (var inner in Entries(item.FullName, $"{top}/{item.Name}"))
                    yield return inner;
            }
            else
            {
                yield return (item, $"{top}/{item.Name}");
            }
        }
    }

    private static UnixFileMode ModeOf(FileSystemInfo item) =>
        OperatingSystem.IsWindows() ? (item is DirectoryInfo ? (UnixFileMode)0b111_101_101 : (UnixFileMode)0b110_100_100) : item.UnixFileMode;
}
