using System.Collections.Concurrent;

namespace Brasqua.Engine;

/// <summary>
/// The shipped content. It never changes while the game runs, so worlds and worker threads share one, and with it
/// everything parsed from it.
/// </summary>
public sealed class ContentFolder(string root)
{
    private readonly ConcurrentDictionary<(Type, string), object> parsed = new();

    public string Root => root;

    public static ContentFolder Locate() => Locate(AppContext.BaseDirectory);

    /// <summary>
    /// Finds the content beside the program, in the resources of the macOS bundle that holds it, or, in a working
    /// copy, in a folder above it.
    /// </summary>
    public static ContentFolder Locate(string programFolder)
    {
        for (var folder = new DirectoryInfo(programFolder); folder != null; folder = folder.Parent)
        {
            foreach (var candidate in new[] { Path.Combine(folder.FullName, "content"), Path.Combine(folder.FullName, "Resources", "content") })
            {
                if (Directory.Exists(Path.Combine(candidate, "art")))
                    return new(candidate);
            }
        }

        throw new ContentException($"There is no content folder at or above {programFolder}.");
    }

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public string ReadText(string path) =>
        TryReadText(path) ?? throw new ContentException($"content/{path} is missing.") { File = $"content/{path}" };

    public string? TryReadText(string path) => Exists(path) ? File.ReadAllText(Path.Combine(root, path)) : null;

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Path.Combine(root, path));

    /// <summary>The paths of the files in and below a folder, in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        var full = Path.Combine(root, folder);
        if (!Directory.Exists(full))
            return [];

        return Directory.EnumerateFiles(full, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>Builds something from the content once. Every world gets the same object, so none may change it.</summary>
    public T Cached<T>(string key, Func<ContentFolder, string, T> build)
        where T : class
    {
        return (T)parsed.GetOrAdd((typeof(T), key), static (k, job) => job.build(job.folder, k.Item2), (build, folder: this));
    }
}
