using System.Buffers;
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Brasqua.Engine;

/// <summary>What keeps the game's files from being written, for the player to be told.</summary>
/// <param name="Path">The file whose write failed last.</param>
/// <param name="IsDiskFull">The disk has no room; otherwise it refused in some other way.</param>
public sealed record WriteProblem(string Path, bool IsDiskFull);

/// <summary>How a <see cref="WatchedFileStore"/> does the disk's part of a commit.</summary>
public enum CommitWriting
{
    /// <summary>The game's way: recorded on a thread of its own while the frame is drawn, put in place on another.</summary>
    Behind,

    /// <summary>Recorded and put in place within the call that commits, step by step, as a test wants it.</summary>
    Inline,

    /// <summary>Recorded within the call, put in place only at <see cref="WatchedFileStore.PutInPlace"/>: a test of what lies between.</summary>
    Held,
}

/// <summary>
/// The world's files. What the game writes or deletes during a frame waits in memory, where reads find it, until the
/// frame ends: then <see cref="EndFrame"/> commits all of it in one <see cref="CommitRecord"/>, so that the files of one
/// moment land together or not at all. The record, with every new content in it, is the one write that the frame must
/// wait for, and it is written while the frame is drawn (<see cref="AwaitRecorded"/> before the frame is shown). The
/// files are put in place behind it, in the order of their commits, and read from memory until they are.
/// A commit that the disk refuses is kept and tried again, a few times a second and on closing, until it lands;
/// meanwhile <see cref="Problem"/> says what is wrong, and a writer hears of it as it writes. A file's newest write
/// replaces its older one that still waits. A file that the disk refuses for another reason than room, other than the
/// one that <see cref="Lead"/> names, waits on its own, so that a file refused for good holds up no other; while the
/// leading file is refused, everything waits with it, so that no file records as given what the save does not hold yet.
/// </summary>
public sealed class WatchedFileStore : IFileStore, IDisposable
{
    /// <summary>A full disk is not asked every frame.</summary>
    public static readonly TimeSpan RetryEvery = TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// How long the files wait behind the last record before they are put in place: the frames that write in a row put
    /// them in place once, and the disk's time goes to the records that a frame waits for.
    /// </summary>
    private static readonly TimeSpan Gathering = TimeSpan.FromSeconds(0.25);

    /// <summary>How long closing, or a rename, waits for the files to be put in place.</summary>
    private static readonly TimeSpan MostSettling = TimeSpan.FromSeconds(5);

    // Linux and macOS give the system's error number, Windows its own code as an HRESULT.
    private const int NoSpace = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    private const long Free = -1;

    /// <summary>A slot that could not be read: not used again in this run, for it may hold a commit.</summary>
    private const long Unknown = long.MaxValue;

    private readonly IFileStore files;
    private readonly CommitWriting writing;
    private readonly Lock gate = new();

    /// <summary>Oldest first, a file at most once, at the place of its first write that waits.</summary>
    private readonly List<(string Path, byte[] Bytes)> waiting = [];

    /// <summary>The newest recorded content of each file that is not yet in place.</summary>
    private readonly Dictionary<string, byte[]> recordedContent = [];

    /// <summary>The commits recorded and not yet put in place, oldest first, with those whose record failed.</summary>
    private readonly List<Commitment> recorded = [];

    /// <summary>The number of the commit that each record's file holds until it is put in place.</summary>
    private readonly long[] slots = [.. Enumerable.Repeat(Free, CommitRecord.Slots)];

    /// <summary>Files that the disk refused on their own, which wait apart from the others' commits.</summary>
    private readonly HashSet<string> apart = [];

    private readonly HashSet<string> leaders = [];

    private readonly BlockingCollection<Commitment>? toRecord;
    private readonly AutoResetEvent toPlace = new(false);
    private readonly AutoResetEvent placed = new(false);

    /// <summary>No record is being written: the files are put in place between records, never in their way.</summary>
    private readonly ManualResetEventSlim recordsIdle = new(true);
    private readonly Thread? recorder;
    private readonly Thread? placer;

    private long nextNumber;
    private int nextSlot;
    private TimeSpan sinceTry;

    /// <summary>The commit whose record the main thread has not yet seen land.</summary>
    private Commitment? unseen;

    /// <summary>A refusal that the main thread is still to tell of.</summary>
    private (WriteProblem Problem, IOException Error)? untold;

    /// <summary>A fault of the game's own that a thread behind it met, for the main thread to throw.</summary>
    private ExceptionDispatchInfo? fault;

    /// <summary>The first file to lead, which a refused commit is told by when no other is named.</summary>
    private string? leader;

    /// <summary>Something was written since the last commit was tried.</summary>
    private bool isFresh;

    /// <summary>The last try refused every file but those apart.</summary>
    private bool isRefused;

    /// <summary>The last record could not be written: what waits has not been committed.</summary>
    private bool isRecordRefused;

    private volatile bool isStopping;

    /// <summary>The files are wanted in place at once: for a closing game, or a commit that finds no free record.</summary>
    private volatile bool isPlacingNow;

    /// <summary>How many times the files were put in place, or refused: for a closing game that waits for a try.</summary>
    private int placings;

    /// <summary>Finishes the commits that the last run was stopped in, before anything is read.</summary>
    public WatchedFileStore(IFileStore files, CommitWriting writing)
    {
        this.files = files;
        this.writing = writing;
        Recover();
        if (writing != CommitWriting.Behind)
            return;

        toRecord = [];
        recorder = new(RecordBehind) { IsBackground = true, Name = "Commit records" };
        placer = new(PlaceBehind) { IsBackground = true, Name = "Commit placing" };
        recorder.Start();
        placer.Start();
    }

    public WriteProblem? Problem { get; private set; }

    /// <summary>A commit was refused after the last one landed: once for each spell of refusals, on the main thread.</summary>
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
            if (Newest(path) is { } bytes)
                return !ReferenceEquals(bytes, CommitRecord.Deleted);
        }

        return files.Exists(path);
    }

    public byte[] Read(string path, int mostBytes)
    {
        path = Normal(path);
        lock (gate)
        {
            // What the game wrote last, though the disk has not taken it yet.
            if (Newest(path) is { } bytes)
            {
                return ReferenceEquals(bytes, CommitRecord.Deleted) ? throw new FileNotFoundException($"{path} is not there.", path)
                    : bytes.Length <= mostBytes ? [.. bytes]
                    : throw new FileTooLargeException(path, bytes.Length, mostBytes);
            }
        }

        return files.Read(path, mostBytes);
    }

    /// <summary>Lands with the rest of this frame's writes, as it ends.</summary>
    /// <exception cref="IOException">The disk refuses this file's writes at the moment. It waits, and is tried again.</exception>
    public void Write(string path, ReadOnlySpan<byte> bytes) => Wait(Normal(path), bytes.ToArray());

    /// <summary>Goes with the rest of this frame's writes, as it ends.</summary>
    public void Delete(string path) => Wait(Normal(path), CommitRecord.Deleted);

    public void Create(string path, ReadOnlySpan<byte> bytes) => files.Create(path, bytes);

    public void Overwrite(string path, long at, ReadOnlySpan<byte> bytes) => files.Overwrite(path, at, bytes);

    public void Replace(string from, string to) => files.Replace(from, to);

    public void SyncFolder(string folder) => files.SyncFolder(folder);

    /// <summary>Once what was committed is in place, so that putting it there cannot undo the rename.</summary>
    public void Move(string from, string to)
    {
        Settle();
        files.Move(from, to);
    }

    /// <summary>
    /// The files on the disk and those whose first write still waits, without those whose deletion does, nor the
    /// storage's own records.
    /// </summary>
    public IReadOnlyList<string> List(string folder)
    {
        var listed = files.List(folder);
        var prefix = Normal(folder).TrimEnd('/') is { Length: > 0 } named ? named + "/" : "";
        if (prefix.Length == 0 && listed.Any(CommitRecord.IsOwnName))
            listed = [.. listed.Where(path => !CommitRecord.IsOwnName(path))];
        lock (gate)
        {
            if (waiting.Count == 0 && recordedContent.Count == 0)
                return listed;

            var here = new SortedSet<string>(listed, StringComparer.Ordinal);
            foreach (var (path, _) in waiting)
                here.Add(path);
            here.UnionWith(recordedContent.Keys);
            here.RemoveWhere(path => !path.StartsWith(prefix, StringComparison.Ordinal) || path[prefix.Length..].Contains('/')
                || ReferenceEquals(Newest(path), CommitRecord.Deleted));
            return [.. here];
        }
    }

    public string Locate(string path) => files.Locate(path);

    /// <summary>
    /// The frame's end: starts the commit of what was written in it, or, while the disk refuses, of what waits once
    /// <see cref="RetryEvery"/> has passed since the last try. Nothing to write, nothing done.
    /// </summary>
    public void EndFrame(TimeSpan elapsed)
    {
        AwaitRecorded();
        sinceTry += elapsed;
        bool isDue;
        lock (gate)
            isDue = isFresh || (Problem != null && sinceTry >= RetryEvery);
        if (isDue)
            Begin();
        Tell();
    }

    /// <summary>Returns once the frame's commit is on the disk, or refused: before the frame that shows it is shown.</summary>
    public void AwaitRecorded()
    {
        if (unseen is { } commit)
        {
            commit.Recorded.Wait();
            unseen = null;
        }

        fault?.Throw();
        Tell();
    }

    /// <summary>Commits everything that waits, and returns once it is recorded, or refused.</summary>
    public void Commit()
    {
        AwaitRecorded();
        Begin();
        AwaitRecorded();
    }

    /// <summary>
    /// Returns once every commit recorded is in place, or refused, or after a few seconds: for a closing game, whose
    /// next start would otherwise put them in place.
    /// </summary>
    public void Settle()
    {
        AwaitRecorded();
        if (writing != CommitWriting.Behind)
            return;

        var tries = placings;
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); waited.Elapsed < MostSettling;)
        {
            lock (gate)
            {
                // Done, or refused by the disk since it was asked: what waits is the next start's to put in place.
                if (recorded.Count == 0 || (isRefused && placings != tries))
                    return;
            }

            isPlacingNow = true;
            toPlace.Set();
            placed.WaitOne(RetryEvery);
        }
    }

    /// <summary>Puts in place every commit that is recorded, oldest first. Only a store that holds them calls it from outside.</summary>
    public void PutInPlace()
    {
        if (writing == CommitWriting.Behind)
            throw new InvalidOperationException("The commits are put in place behind the game.");
        Place();
        Tell();
    }

    public void Dispose()
    {
        if (isStopping)
            return;
        isStopping = true;
        toRecord?.CompleteAdding();
        toPlace.Set();
        recorder?.Join();
        recordsIdle.Set();
        placer?.Join();
        toRecord?.Dispose();
    }

    private void Wait(string path, byte[] bytes)
    {
        if (CommitRecord.IsOwnName(path))
            throw new IOException($"'{path}' is the storage's own, and not written.");

        lock (gate)
        {
            var index = waiting.FindIndex(write => write.Path == path);
            if (index >= 0)
                waiting[index] = (path, bytes);
            else
                waiting.Add((path, bytes));
            isFresh = true;

            if (Problem != null && (apart.Contains(path) || isRefused))
                throw new IOException($"{path} could not be written: {(Problem.IsDiskFull ? "the disk is full" : "the disk refused it")}.");
        }
    }

    /// <summary>What the game wrote last, waiting or recorded; null when the disk has it.</summary>
    private byte[]? Newest(string path)
    {
        var index = waiting.FindIndex(write => write.Path == path);
        return index >= 0 ? waiting[index].Bytes : recordedContent.GetValueOrDefault(path);
    }

    /// <summary>Hands what waits to be recorded in a free slot; with every slot still to be put in place, waits for one.</summary>
    private void Begin()
    {
        Commitment? commit = null;
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); ;)
        {
            lock (gate)
            {
                (isFresh, sinceTry) = (false, TimeSpan.Zero);
                if (waiting.Count == 0)
                    break;

                var slot = FreeSlot();
                if (slot >= 0)
                {
                    commit = new(nextNumber++, slot, [.. waiting]);
                    slots[slot] = commit.Number;
                    nextSlot = (slot + 1) % CommitRecord.Slots;
                    break;
                }

                // The disk is behind, or refusing: the writes wait for the next frame.
                isFresh = true;
                if (writing != CommitWriting.Behind || isRefused || waited.Elapsed >= RetryEvery)
                    break;
            }

            isPlacingNow = true;
            toPlace.Set();
            placed.WaitOne(RetryEvery);
        }

        if (commit == null)
        {
            // A refused commit is tried again now, with or without new writes.
            if (writing == CommitWriting.Behind)
            {
                isPlacingNow = true;
                toPlace.Set();
            }
            else if (writing == CommitWriting.Inline)
                Place();
            return;
        }

        if (writing == CommitWriting.Behind)
        {
            unseen = commit;
            recordsIdle.Reset();
            toRecord!.Add(commit);
            return;
        }

        Record(commit);
        if (writing == CommitWriting.Inline)
            Place();
    }

    private int FreeSlot()
    {
        for (var i = 0; i < CommitRecord.Slots; i++)
        {
            var slot = (nextSlot + i) % CommitRecord.Slots;
            if (slots[slot] == Free)
                return slot;
        }

        return -1;
    }

    /// <summary>Writes a commit's record, and hands it on to be put in place.</summary>
    private void Record(Commitment commit)
    {
        IOException? error = null;
        var length = CommitRecord.LengthOf(commit.Writes);
        var record = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            commit.Seal = CommitRecord.Encode(commit.Number, commit.Writes, record.AsSpan(0, length));
            files.Overwrite(CommitRecord.SlotName(commit.Slot), 0, record.AsSpan(0, length));
        }
        catch (IOException refused)
        {
            error = refused;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(record);
        }

        lock (gate)
        {
            isRecordRefused = error != null;
            if (error == null)
            {
                // Its writes move from waiting to recorded, unless a newer one of the file came meanwhile.
                foreach (var write in commit.Writes)
                {
                    recordedContent[write.Path] = write.Bytes;
                    waiting.Remove(write);
                }
            }
            else
            {
                // Everything waits still; what the slot holds of it is marked finished before the slot is used again.
                isRefused = true;
                Refuse(new(leader ?? commit.Writes[0].Path, IsDiskFull(error)), error);
                commit.Writes.Clear();
            }

            recorded.Add(commit);
        }

        commit.Recorded.Set();
        toPlace.Set();
    }

    /// <summary>
    /// Puts the newest content of each file of the recorded commits in place, then marks their records finished, oldest
    /// first: a start that finds some marked and some not puts the rest in place again, which lands the same contents.
    /// Returns whether nothing was left refused.
    /// </summary>
    private bool Place()
    {
        List<Commitment> batch;
        HashSet<string> leading;
        string finishing;
        lock (gate)
        {
            if (recorded.Count == 0)
                return true;
            batch = [.. recorded];
            leading = [.. leaders];

            // A record that cannot be finished is told by the file that the player knows.
            finishing = leader ?? Problem?.Path
                ?? batch.SelectMany(commit => commit.Writes).Select(write => write.Path).FirstOrDefault()
                ?? CommitRecord.SlotName(batch[0].Slot);
        }

        var newest = new List<(string Path, byte[] Bytes)>();
        var at = new Dictionary<string, int>();
        foreach (var commit in batch)
        {
            foreach (var write in commit.Writes)
            {
                if (at.TryGetValue(write.Path, out var index))
                {
                    newest[index] = write;
                    continue;
                }

                at[write.Path] = newest.Count;
                newest.Add(write);
            }
        }

        WriteProblem? problem = null;
        IOException? firstError = null;
        var setApart = new List<(string Path, byte[] Bytes)>();
        var lost = new List<Commitment>();
        var trying = "";
        try
        {
            foreach (var write in newest)
            {
                trying = write.Path;
                recordsIdle.Wait();
                try
                {
                    if (ReferenceEquals(write.Bytes, CommitRecord.Deleted))
                        files.Delete(write.Path);
                    else
                        files.Write(write.Path, write.Bytes);
                }
                catch (IOException error) when (!leading.Contains(write.Path) && !IsDiskFull(error))
                {
                    problem ??= new(write.Path, IsDiskFull: false);
                    firstError ??= error;
                    setApart.Add(write);
                }
            }

            foreach (var commit in batch)
            {
                trying = finishing;
                recordsIdle.Wait();
                try
                {
                    CommitRecord.Finish(files, commit.Slot, commit.Seal);
                }
                catch (IOException error) when (commit.Writes.Count == 0 && !IsDiskFull(error))
                {
                    // A record that failed, in a file that cannot be written to at all: it is not used again.
                    lost.Add(commit);
                }
            }
        }
        catch (IOException error)
        {
            // The records stay, and hold the commits until the disk takes them: the next try, or start, puts them in place.
            lock (gate)
            {
                isRefused = true;
                placings++;
                Refuse(problem ?? new(trying, IsDiskFull(error)), firstError ?? error);
            }

            placed.Set();
            return false;
        }

        lock (gate)
        {
            foreach (var commit in batch)
            {
                recorded.Remove(commit);
                slots[commit.Slot] = lost.Contains(commit) ? Unknown : Free;
            }

            foreach (var write in newest)
            {
                if (recordedContent.TryGetValue(write.Path, out var bytes) && ReferenceEquals(bytes, write.Bytes))
                    recordedContent.Remove(write.Path);
                apart.Remove(write.Path);
            }

            // A file refused on its own waits in memory again, unless the game wrote it anew meanwhile.
            foreach (var write in setApart)
            {
                apart.Add(write.Path);
                if (!waiting.Exists(other => other.Path == write.Path))
                    waiting.Add(write);
            }

            isRefused = isRecordRefused;
            placings++;
            if (problem != null)
                Refuse(problem, firstError!);
            else if (apart.Count == 0 && !isRecordRefused)
                Problem = null;
        }

        placed.Set();
        return true;
    }

    /// <summary>Sets the problem; a new spell of refusals is told on the main thread. Under the gate.</summary>
    private void Refuse(WriteProblem problem, IOException error)
    {
        if (Problem == null)
            untold = (problem, error);
        Problem = problem;
    }

    private void Tell()
    {
        (WriteProblem Problem, IOException Error)? told;
        lock (gate)
            (told, untold) = (untold, null);
        if (told is var (problem, error))
            Refused?.Invoke(problem, error);
    }

    /// <summary>
    /// Puts in place what a commit of an older build, or of the last run, had recorded and not finished, and learns which
    /// record files are free. Reads meanwhile find the recorded contents.
    /// </summary>
    private void Recover()
    {
        try
        {
            FileCommit.Finish(files);
        }
        catch (IOException error)
        {
            // The older record stays for the next start; until then the player is told.
            (Problem, isRefused) = (new(FileCommit.RecordName, IsDiskFull: false), true);
            untold = (Problem, error);
        }

        var open = new List<Commitment>();
        for (var slot = 0; slot < CommitRecord.Slots; slot++)
        {
            try
            {
                if (CommitRecord.Read(files, slot) is not { } record)
                    continue;
                nextNumber = Math.Max(nextNumber, record.Number + 1);
                open.Add(new(record.Number, slot, record.Writes) { Seal = record.Seal });
            }
            catch (FileNotFoundException)
            {
                // A link that leads nowhere: no record, and the commit that tries to write one through it is refused.
            }
            catch (IOException error)
            {
                // It may hold a commit: it is not used again in this run, and the player is told until a commit lands.
                slots[slot] = Unknown;
                (Problem, isRefused) = (new(CommitRecord.SlotName(slot), IsDiskFull: false), true);
                untold ??= (Problem, error);
            }
        }

        foreach (var commit in open.OrderBy(commit => commit.Number))
        {
            slots[commit.Slot] = commit.Number;
            foreach (var write in commit.Writes)
                recordedContent[write.Path] = write.Bytes;
            commit.Recorded.Set();
            recorded.Add(commit);
        }

        Place();
    }

    private void RecordBehind()
    {
        foreach (var commit in toRecord!.GetConsumingEnumerable())
        {
            try
            {
                Record(commit);
            }
            catch (Exception error)
            {
                fault ??= ExceptionDispatchInfo.Capture(error);
                commit.Recorded.Set();
            }

            if (toRecord.Count == 0)
                recordsIdle.Set();
        }
    }

    private void PlaceBehind()
    {
        var isPlaced = true;
        while (!isStopping)
        {
            toPlace.WaitOne(isPlaced ? Timeout.InfiniteTimeSpan : RetryEvery);
            while (!isStopping && !isPlacingNow && HeldRecords() < CommitRecord.Slots / 2 && toPlace.WaitOne(Gathering))
            {
                // Another record came: the frames are still writing.
            }

            isPlacingNow = false;
            try
            {
                while (!isStopping && (isPlaced = Place()))
                {
                    lock (gate)
                    {
                        if (recorded.Count == 0)
                            break;
                    }
                }
            }
            catch (Exception error)
            {
                fault ??= ExceptionDispatchInfo.Capture(error);
                return;
            }
        }
    }

    private int HeldRecords()
    {
        lock (gate)
            return recorded.Count;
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

    /// <summary>One commit: its number, the record file that holds it, and its writes, emptied when its record failed.</summary>
    private sealed class Commitment(long number, int slot, List<(string Path, byte[] Bytes)> writes)
    {
        public long Number { get; } = number;
        public int Slot { get; } = slot;
        public List<(string Path, byte[] Bytes)> Writes { get; } = writes;
        public ManualResetEventSlim Recorded { get; } = new();

        /// <summary>Set as it is recorded. A record that failed is finished over its whole length, whatever it holds.</summary>
        public CommitRecord.Seal Seal { get; set; }
    }
}
