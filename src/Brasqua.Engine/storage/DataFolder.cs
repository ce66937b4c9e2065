using System.Text.RegularExpressions;
using Brasqua.Disk;

namespace Brasqua.Engine;

/// <summary>A real folder as an <see cref="IFileStore"/>. No path leads out of it.</summary>
public sealed partial class DataFolder(string root) : IFileStore
{
    private const string Unfinished = ".tmp";

    /// <summary>A writer that was killed leaves its unfinished file; one this old is no live writer's.</summary>
    private static readonly TimeSpan Abandoned = TimeSpan.FromMinutes(1);

    private readonly Lock writing = new();
    private readonly HashSet<string> swept = [];

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Whether a write waits for the disk. Only throw-away folders should switch it off.</summary>
    public bool Durable { get; init; } = true;

    /// <summary>Whether files and folders are for their owner's eyes only: so created, and so made when they are read.</summary>
    public bool OwnerOnly { get; init; }

    public bool Exists(string path) => File.Exists(Resolve(path));

    public byte[] Read(string path, int mostBytes) => Try(() => ReadFile(Resolve(path), mostBytes, OwnerOnly));

    /// <summary>
    /// A whole file, which may be anywhere, such as one that a player names in the settings. Only a plain file is read,
    /// and only once its length is known to be within <paramref name="mostBytes"/>.
    /// </summary>
    /// <exception cref="FileTooLargeException">It is larger: nothing of it was read.</exception>
    /// <exception cref="IOException">It is missing, unreadable, or a pipe, a device or a folder.</exception>
    public static byte[] ReadFile(string path, int mostBytes, bool ownerOnly = false) => Try(() =>
    {
        using var stream = RegularFile.OpenRead(path);
        if (ownerOnly)
            Disk.OwnerOnly.Mend(stream.SafeFileHandle);
        if (stream.Length > mostBytes)
            throw new FileTooLargeException(path, stream.Length, mostBytes);

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    });

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var target = Resolve(path);

        // Each writer has a name of its own, held exclusively, so that two processes never write into one file.
        var unfinished = $"{target}.{Guid.NewGuid():N}{Unfinished}";
        try
        {
            // Only the folder and the sweep are shared: the flushes of two writers may overlap.
            lock (writing)
            {
                MakeFolder(Path.GetDirectoryName(target)!);
                SweepOnce(target);
            }

            NewFile.Write(unfinished, bytes, OwnerOnly, Durable);
            if (Durable)
                DiskFlush.Replace(unfinished, target);
            else
                File.Move(unfinished, target, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            TryDelete(unfinished);
            throw new IOException(exception.Message, exception);
        }
    }

    public void Create(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Resolve(path);
        try
        {
            lock (writing)
            {
                MakeFolder(Path.GetDirectoryName(file)!);
                if (LeftoverSuffix.Match(Path.GetFileName(file)) is { Success: true } leftover && leftover.Index > 0)
                    SweepOnce(file[..^leftover.Length]);
                NewFile.Write(file, bytes, OwnerOnly, Durable);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    public void Overwrite(string path, long at, ReadOnlySpan<byte> bytes)
    {
        var file = Resolve(path);
        try
        {
            lock (writing)
                MakeFolder(Path.GetDirectoryName(file)!);
            InPlace.Write(file, at, bytes, Durable);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    public void Replace(string from, string to) => Try(() =>
    {
        if (Durable)
            DiskFlush.Rename(Resolve(from), Resolve(to));
        else
            File.Move(Resolve(from), Resolve(to), overwrite: true);
    });

    public void SyncFolder(string folder)
    {
        if (Durable)
            Try(() => DiskFlush.Folder(Resolve(folder)));
    }

    public void Delete(string path)
    {
        if (Exists(path))
            Try(() => File.Delete(Resolve(path)));
    }

    public void Move(string from, string to) => Try(() => File.Move(Resolve(from), Resolve(to)));

    public IReadOnlyList<string> List(string folder) => !Directory.Exists(Resolve(folder))
        ? []
        : Try(() => Directory.GetFiles(Resolve(folder))
            .Where(file => !file.EndsWith(Unfinished, StringComparison.Ordinal))
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList());

    public string Locate(string path) => Resolve(path);

    /// <summary>Older versions left "name.tmp"; this one leaves "name.(32 hex digits).tmp".</summary>
    [GeneratedRegex(@"\.([0-9a-f]{32}\.)?tmp$")]
    private static partial Regex LeftoverSuffix { get; }

    /// <summary>A new folder is an entry of its parent, which must reach the disk as well.</summary>
    private void MakeFolder(string folder)
    {
        if (Directory.Exists(folder))
            return;

        var parent = Path.GetDirectoryName(folder)!;
        MakeFolder(parent);
        if (OwnerOnly)
            Disk.OwnerOnly.Folder(folder);
        else
            Directory.CreateDirectory(folder);
        if (Durable)
            DiskFlush.Folder(parent);
    }

    /// <summary>
    /// Removes what killed writers left of a file, once for each file. One that is held, or young, may be another
    /// process's write in progress, and stays.
    /// </summary>
    private void SweepOnce(string target)
    {
        if (!swept.Add(target))
            return;

        var name = Path.GetFileName(target);
        foreach (var leftover in Directory.EnumerateFiles(Path.GetDirectoryName(target)!, name + ".*"))
        {
            if (LeftoverSuffix.Match(Path.GetFileName(leftover)) is not { Success: true } suffix || suffix.Index != name.Length
                || DateTime.UtcNow - File.GetLastWriteTimeUtc(leftover) < Abandoned)
                continue;

            try
            {
                using var _ = new FileStream(
                    leftover, FileMode.Open, FileAccess.ReadWrite, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Held by a writer after all, or not ours to delete.
            }
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What is left is swept away by a later run.
        }
    }

    private static void Try(Action action) => Try(() =>
    {
        action();
        return true;
    });

    private static T Try<T>(Func<T> action)
    {
        try
        {
            return action();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    private string Resolve(string path)
    {
        var full = path.Contains('\0') ? "" : Path.GetFullPath(Path.Join(Root, path));
        if (full != Root && !full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new IOException($"'{path}' lies outside the data folder.");
        NoLinkBetween(full);
        return full;
    }

    /// <summary>
    /// Refuses a path through a folder inside the data folder that is a link: what it leads to may be another file of the player's, and
    /// the game would read and write there. The file's own name is the writer's to check, as it opens it.
    /// </summary>
    private void NoLinkBetween(string full)
    {
        if (OperatingSystem.IsWindows() || full.Length <= Root.Length + 1)
            return;

        for (var end = full.IndexOf(Path.DirectorySeparatorChar, Root.Length + 1); end > 0;
             end = full.IndexOf(Path.DirectorySeparatorChar, end + 1))
        {
            var folder = full[..end];
            if (FileFacts.Of(folder) is { IsLink: true })
                throw new IOException($"{folder} is a link, which the game does not follow.");
        }
    }
}
