/*
 * Keeps each file as a byte array under its exact path, with one lock around each access to the
 * dictionary. Bytes are copied on the way in and out, so a caller that changes its buffer later
 * does not alter a stored file. Folders are not stored: List works them out from the paths.
 */
namespace Brasqua.Testing;

/// <summary>
/// A data folder that lives and dies with its game, for the bot's thousands of plays that nobody opens again: it keeps
/// what the game writes as a folder on a disk would, without asking the disk.
/// </summary>
public sealed class MemoryFiles : IFileStore
{
    private readonly Dictionary<string, byte[]> files = [];

    public bool Exists(string path)
    {
        lock (files)
            return files.ContainsKey(path);
    }

    public byte[] Read(string path, int mostBytes)
    {
        lock (files)
        {
            var bytes = Held(path);
            return bytes.Length > mostBytes ? throw new FileTooLargeException(path, bytes.Length, mostBytes) : [.. bytes];
        }
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        lock (files)
            files[path] = bytes.ToArray();
    }

    public void Create(string path, ReadOnlySpan<byte> bytes)
    {
        lock (files)
        {
            if (!files.TryAdd(path, bytes.ToArray()))
                throw new IOException($"{path} is there already.");
        }
    }

    public void Overwrite(string path, long at, ReadOnlySpan<byte> bytes)
    {
        lock (files)
        {
            var old = files.GetValueOrDefault(path) ?? [];
            // The file grows only as far as the write needs, and bytes outside the written range
            // stay: 4 bytes at 8 in a 10-byte file make 12, keeping the first 8. A gap past the
            // old end reads as zeros.
            var grown = new byte[Math.Max(old.Length, at + bytes.Length)];
            old.CopyTo(grown, 0);
            bytes.CopyTo(grown.AsSpan((int)at));
            files[path] = grown;
        }
    }

    public void Replace(string from, string to)
    {
        lock (files)
        {
            // Held throws before anything is assigned, so a missing source leaves the target as it
            // was.
            files[to] = Held(from);
            files.Remove(from);
        }
    }

    public void SyncFolder(string folder)
    {
    }

    public void Delete(string path)
    {
        lock (files)
            files.Remove(path);
    }

    public void Move(string from, string to)
    {
        lock (files)
        {
            if (files.ContainsKey(to))
                throw new IOException($"{to} is there already.");
            files[to] = Held(from);
            files.Remove(from);
        }
    }

    public IReadOnlyList<string> List(string folder)
    {
        // "a" and "a/" both give the prefix "a/", while "" and "/" give an empty one, which lists
        // the top level.
        var prefix = folder.TrimEnd('/') is { Length: > 0 } named ? named + "/" : "";
        lock (files)
        {
            return [.. files.Keys
                .Where(path => path.StartsWith(prefix, StringComparison.Ordinal) && !path[prefix.Length..].Contains('/'))
                .Order(StringComparer.Ordinal)];
        }
    }

    /// <summary>
    /// Gives the stored array itself, not a copy, so call it with the lock held and copy before
    /// handing it out.
    /// </summary>
    private byte[] Held(string path) =>
        files.GetValueOrDefault(path) ?? throw new FileNotFoundException($"There is no {path}.", path);
}
