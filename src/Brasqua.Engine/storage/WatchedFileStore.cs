namespace Brasqua.Engine;

/// <summary>What keeps the game's files from being written, for the player to be told.</summary>
/// <param name="Path">The file whose write failed last.</param>
/// <param name="IsDiskFull">The disk has no room; otherwise it refused in some other way.</param>
public sealed record WriteProblem(string Path, bool IsDiskFull);

/// <summary>
/// The world's files. A write that fails is kept and tried again, a few times a second and on closing, until it lands;
/// meanwhile <see cref="Problem"/> says what is wrong, and the writer hears of the failure at once. A file's newest write
/// replaces its older one that still waits. Writes of other files go ahead of one that waits, so that a file refused for
/// good holds up no other, except behind the file that <see cref="Lead"/> names: while its write waits, the later writes
/// of every other file wait behind it, so that no file records as given what the save does not hold yet.
/// </summary>
public sealed class WatchedFileStore(IFileStore files) : IFileStore
{
    /// <summary>A full disk is not asked every frame.</summary>
    public static readonly TimeSpan RetryEvery = TimeSpan.FromSeconds(0.5);

    // Linux and macOS give the system's error number, Windows its own code as an HRESULT.
    private const int NoSpace = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    private readonly Lock gate = new();

    /// <summary>
    /// Oldest first, a file at most once: the leading file at the place of its oldest write that waits, since the newest
    /// holds all that one did and the writes after it must still wait behind it; any other at the place of its newest.
    /// </summary>
    private readonly List<(string Path, byte[] Bytes)> waiting = [];

    private TimeSpan sinceTry;
    private string? leader;

    public WriteProblem? Problem { get; private set; }

    /// <summary>Makes the other files' later writes wait behind a write of <paramref name="path"/> that has not landed.</summary>
    public void Lead(string path)
    {
        lock (gate)
            leader = path;
    }

    public bool Exists(string path)
    {
        lock (gate)
        {
            if (waiting.Exists(write => write.Path == path))
                return true;
        }

        return files.Exists(path);
    }

    public byte[] Read(string path, int mostBytes)
    {
        lock (gate)
        {
            // What the game wrote last, though the disk has not taken it yet.
            var index = waiting.FindIndex(write => write.Path == path);
            if (index >= 0)
                return waiting[index].Bytes.Length <= mostBytes
                    ? [.. waiting[index].Bytes]
                    : throw new FileTooLargeException(path, waiting[index].Bytes.Length, mostBytes);
        }

        return files.Read(path, mostBytes);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        lock (gate)
        {
            var index = waiting.FindIndex(write => write.Path == path);
            if (index >= 0 && path == leader)
            {
                waiting[index] = (path, copy);
            }
            else
            {
                if (index >= 0)
                    waiting.RemoveAt(index);
                waiting.Add((path, copy));
            }
        }

        Retry();
        lock (gate)
        {
            if (Problem != null && waiting.Exists(write => write.Path == path && write.Bytes == copy))
                throw new IOException($"{path} could not be written: {(Problem.IsDiskFull ? "the disk is full" : "the disk refused it")}.");
        }
    }

    public void Delete(string path)
    {
        lock (gate)
            waiting.RemoveAll(write => write.Path == path);
        files.Delete(path);
        lock (gate)
        {
            if (waiting.Count == 0)
                Problem = null;
        }
    }

    public void Move(string from, string to) => files.Move(from, to);

    public IReadOnlyList<string> List(string folder) => files.List(folder);

    public string Locate(string path) => files.Locate(path);

    /// <summary>Tries the waiting writes again once <see cref="RetryEvery"/> has passed since the last try.</summary>
    public void RetrySoon(TimeSpan elapsed)
    {
        sinceTry += elapsed;
        if (sinceTry < RetryEvery || Problem == null)
            return;

        sinceTry = TimeSpan.Zero;
        Retry();
    }

    /// <summary>
    /// Writes what waits, oldest first. One that fails again stays, and so do the later ones of other files when it is
    /// the leading file's; <see cref="Problem"/> names the first that failed.
    /// </summary>
    public void Retry()
    {
        (string Path, byte[] Bytes)[] writes;
        string? leading;
        lock (gate)
            (writes, leading) = ([.. waiting], leader);

        WriteProblem? problem = null;
        var isLeaderWaiting = false;
        foreach (var next in writes)
        {
            var isLeader = next.Path == leading;
            if (isLeaderWaiting && !isLeader)
                continue;

            try
            {
                files.Write(next.Path, next.Bytes);
            }
            catch (IOException error)
            {
                problem ??= new(next.Path, IsDiskFull(error));
                isLeaderWaiting |= isLeader;
                continue;
            }

            lock (gate)
                waiting.Remove(next);
        }

        lock (gate)
            Problem = waiting.Count == 0 ? null : problem ?? Problem;
    }

    private static bool IsDiskFull(Exception? error)
    {
        for (; error != null; error = error.InnerException)
        {
            if (error.HResult is NoSpace or WindowsDiskFull or WindowsHandleDiskFull)
                return true;
        }

        return false;
    }
}
