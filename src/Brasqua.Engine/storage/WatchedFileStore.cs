namespace Brasqua.Engine;

/// <summary>What keeps the game's files from being written, for the player to be told.</summary>
/// <param name="Path">The file whose write failed last.</param>
/// <param name="IsDiskFull">The disk has no room; otherwise it refused in some other way.</param>
public sealed record WriteProblem(string Path, bool IsDiskFull);

/// <summary>
/// The world's files. What the game writes during a frame waits in memory, where reads find it, until the frame ends:
/// then <see cref="Commit"/> writes all of it in one <see cref="FileCommit"/>, so that the files of one moment land
/// together or not at all. A commit that the disk refuses is kept and tried again, a few times a second and on closing,
/// until it lands; meanwhile <see cref="Problem"/> says what is wrong, and a writer hears of it as it writes. A file's
/// newest write replaces its older one that still waits. A file that the disk refuses for another reason than room,
/// other than the one that <see cref="Lead"/> names, waits on its own, so that a file refused for good holds up no other;
/// while the leading file is refused, everything waits with it, so that no file records as given what the save does not
/// hold yet.
/// </summary>
public sealed class WatchedFileStore : IFileStore
{
    /// <summary>A full disk is not asked every frame.</summary>
    public static readonly TimeSpan RetryEvery = TimeSpan.FromSeconds(0.5);

    // Linux and macOS give the system's error number, Windows its own code as an HRESULT.
    private const int NoSpace = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    private readonly IFileStore files;
    private readonly Lock gate = new();

    /// <summary>Oldest first, a file at most once, at the place of its first write that waits.</summary>
    private readonly List<(string Path, byte[] Bytes)> waiting = [];

    /// <summary>Files that the disk refused on their own, which wait apart from the others' commits.</summary>
    private readonly HashSet<string> apart = [];

    private readonly HashSet<string> leaders = [];

    private TimeSpan sinceTry;

    /// <summary>The first file to lead, which a refused commit is told by when no other is named.</summary>
    private string? leader;

    /// <summary>Something was written since the last commit was tried.</summary>
    private bool isFresh;

    /// <summary>The commit of every file but those apart was refused last time.</summary>
    private bool isRefused;

    /// <summary>Finishes a commit that the last run was stopped in, before anything is read.</summary>
    public WatchedFileStore(IFileStore files)
    {
        this.files = files;
        try
        {
            FileCommit.Finish(files);
        }
        catch (IOException)
        {
            // The record stays, and the first commit finishes it before its own; until then the player is told.
            (Problem, isRefused) = (new(FileCommit.RecordName, IsDiskFull: false), true);
        }
    }

    public WriteProblem? Problem { get; private set; }

    /// <summary>A commit was refused after the last one landed: once for each spell of refusals, on the thread that committed.</summary>
    public event Action<WriteProblem, IOException>? Refused;

    /// <summary>
    /// Makes every other file wait while a write of <paramref name="path"/> is refused. Several files may lead: a copy
    /// that must land before the file it was taken from is written over leads too.
    /// </summary>
    public void Lead(string path)
    {
        lock (gate)
        {
            leaders.Add(Normal(path));
            leader ??= Normal(path);
        }
    }

    public bool Exists(string path)
    {
        path = Normal(path);
        lock (gate)
        {
            if (waiting.Exists(write => write.Path == path))
                return true;
        }

        return files.Exists(path);
    }

    public byte[] Read(string path, int mostBytes)
    {
        path = Normal(path);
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

    /// <summary>Lands with the rest of this frame's writes, as it ends.</summary>
    /// <exception cref="IOException">The disk refuses this file's writes at the moment. It waits, and is tried again.</exception>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        path = Normal(path);
        lock (gate)
        {
            var index = waiting.FindIndex(write => write.Path == path);
            if (index >= 0)
                waiting[index] = (path, copy);
            else
                waiting.Add((path, copy));
            isFresh = true;

            if (Problem != null && (apart.Contains(path) || isRefused))
                throw new IOException($"{path} could not be written: {(Problem.IsDiskFull ? "the disk is full" : "the disk refused it")}.");
        }
    }

    public void Create(string path, ReadOnlySpan<byte> bytes) => files.Create(path, bytes);

    public void Replace(string from, string to) => files.Replace(from, to);

    public void SyncFolder(string folder) => files.SyncFolder(folder);

    public void Delete(string path)
    {
        path = Normal(path);
        lock (gate)
        {
            waiting.RemoveAll(write => write.Path == path);
            apart.Remove(path);
        }

        files.Delete(path);
        lock (gate)
        {
            if (waiting.Count == 0)
                (Problem, isRefused) = (null, false);
        }
    }

    public void Move(string from, string to) => files.Move(from, to);

    /// <summary>The files on the disk and those whose first write still waits.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        var listed = files.List(folder);
        var prefix = Normal(folder).TrimEnd('/') is { Length: > 0 } named ? named + "/" : "";
        lock (gate)
        {
            var waitingHere = waiting.ConvertAll(write => write.Path)
                .FindAll(path => path.StartsWith(prefix, StringComparison.Ordinal) && !path[prefix.Length..].Contains('/') && !listed.Contains(path));
            return waitingHere.Count == 0 ? listed : [.. listed.Concat(waitingHere).Order(StringComparer.Ordinal)];
        }
    }

    public string Locate(string path) => files.Locate(path);

    /// <summary>
    /// The frame's end: commits what was written in it, or, while the disk refuses, what waits once
    /// <see cref="RetryEvery"/> has passed since the last try. Nothing to write, nothing done.
    /// </summary>
    public void EndFrame(TimeSpan elapsed)
    {
        sinceTry += elapsed;
        bool isDue;
        lock (gate)
            isDue = isFresh || (Problem != null && sinceTry >= RetryEvery);
        if (isDue)
            Commit();
    }

    /// <summary>
    /// Writes everything that waits in one commit, and each file that waits apart in one of its own. A file other than
    /// the leading one that the disk refuses for another reason than room is set apart, and the others tried without it.
    /// <see cref="Problem"/> names the first that failed.
    /// </summary>
    public void Commit()
    {
        List<(string Path, byte[] Bytes)> together;
        List<(string Path, byte[] Bytes)> alone;
        HashSet<string> leading;
        string? named;
        lock (gate)
        {
            if (waiting.Count == 0)
                return;
            together = waiting.FindAll(write => !apart.Contains(write.Path));
            alone = waiting.FindAll(write => apart.Contains(write.Path));
            (leading, named, isFresh, sinceTry) = ([.. leaders], leader, false, TimeSpan.Zero);
        }

        WriteProblem? problem = null;
        IOException? firstError = null;
        var refused = false;
        while (together.Count > 0)
        {
            try
            {
                FileCommit.Write(files, together);
                Landed(together);
                break;
            }
            catch (RefusedFileException error) when (!leading.Contains(error.Path) && !IsDiskFull(error))
            {
                problem ??= new(error.Path, IsDiskFull: false);
                firstError ??= error;
                together.RemoveAll(write => write.Path == error.Path);
                alone.RemoveAll(write => write.Path == error.Path);
                lock (gate)
                    apart.Add(error.Path);
            }
            catch (IOException error)
            {
                problem ??= new(error is RefusedFileException { Path: var path } ? path : named ?? together[0].Path, IsDiskFull(error));
                firstError ??= error;
                refused = true;
                break;
            }
        }

        foreach (var write in alone)
        {
            try
            {
                FileCommit.Write(files, [write]);
                Landed([write]);
                lock (gate)
                    apart.Remove(write.Path);
            }
            catch (IOException error)
            {
                problem ??= new(write.Path, IsDiskFull(error));
                firstError ??= error;
            }
        }

        bool isNew;
        lock (gate)
        {
            isNew = Problem == null && problem != null;
            isRefused = refused;
            Problem = problem;
        }

        if (isNew)
            Refused?.Invoke(problem!, firstError!);
    }

    /// <summary>Lets go of the writes that landed, unless a newer one of the file came meanwhile.</summary>
    private void Landed(List<(string Path, byte[] Bytes)> writes)
    {
        lock (gate)
        {
            foreach (var write in writes)
                waiting.Remove(write);
        }
    }

    /// <summary>One name for each file, however a caller spells its path: "/a//b" and "a/./b" are "a/b".</summary>
    private static string Normal(string path) =>
        !path.StartsWith('/') && !path.Contains("//", StringComparison.Ordinal) && !path.Contains("./", StringComparison.Ordinal)
            ? path
            : string.Join('/', path.Split('/').Where(part => part is not ("" or ".")));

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
