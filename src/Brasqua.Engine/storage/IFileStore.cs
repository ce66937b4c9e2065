namespace Brasqua.Engine;

/// <summary>
/// The player's data folder. Paths are relative to it, with forward slashes. Failures are
/// <see cref="IOException"/>s, whatever the system calls them. Safe from any thread.
/// </summary>
public interface IFileStore
{
    bool Exists(string path);

    /// <summary>
    /// The whole file. One larger than <paramref name="mostBytes"/>, more than the game ever writes of its kind, is not
    /// read: it fails with a <see cref="FileTooLargeException"/>.
    /// </summary>
    byte[] Read(string path, int mostBytes);

    /// <summary>Replaces the file as a whole: after a crash it holds the old bytes or the new, never a part.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Deletes the file if it is there.</summary>
    void Delete(string path);

    /// <summary>Renames a file. Fails if the new name is taken.</summary>
    void Move(string from, string to);

    /// <summary>The paths of the files directly in a folder; none if there is no such folder.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>Where a player finds the file, for messages.</summary>
    string Locate(string path) => path;
}
