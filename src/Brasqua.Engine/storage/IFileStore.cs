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

    /// <summary>
    /// Writes a file under a name that nothing holds yet, a link included, and waits for the disk to hold its bytes;
    /// the folder's entry waits for <see cref="SyncFolder"/>.
    /// </summary>
    /// <exception cref="IOException">The name is taken, or the disk refused.</exception>
    void Create(string path, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Writes over a file where it stands, from byte <paramref name="at"/> on, making it if it is missing, and waits for
    /// the disk to hold the bytes; what the file held around them stays. Never through a link. A cut may leave any mix
    /// of old bytes and new: for a record that tells itself whole by a checksum, written again and again at one flush each.
    /// </summary>
    void Overwrite(string path, long at, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Renames <paramref name="from"/> over <paramref name="to"/>, replacing the file, or a link, that is there without
    /// following it. It lasts once <see cref="SyncFolder"/> has returned for the folder.
    /// </summary>
    void Replace(string from, string to);

    /// <summary>Sends the folder's entries to the disk: the files created in it and renamed into it since.</summary>
    void SyncFolder(string folder);

    /// <summary>Deletes the file if it is there.</summary>
    void Delete(string path);

    /// <summary>Renames a file. Fails if the new name is taken.</summary>
    void Move(string from, string to);

    /// <summary>The paths of the files directly in a folder; none if there is no such folder.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>Where a player finds the file, for messages.</summary>
    string Locate(string path) => path;
}
