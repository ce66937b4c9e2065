using System.Text;

namespace Brasqua.Engine.Tests;

public sealed class CommitRecordTests : IDisposable
{
    private static readonly string[] Names = ["data.dat", "preferences.json", "quests/daily.json"];
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void APowerCutAtAnyStepOfACommitLeavesEveryFileOldOrEveryFileNew()
    {
        // Counted once without a cut: the record, each file put in place, the record marked finished.
        var steps = Commit(cutAt: null, torn: 0);
        Assert.Equal(Names.Length + 2, steps);

        var record = CommitRecord.Encode(1, [.. Names.Select(name => (name, Encoding.UTF8.GetBytes("new")))]).Length;
        for (var cut = 0; cut <= steps; cut++)
        {
            // The record torn after none, some or all but one of its bytes, over the finished record it was written on.
            foreach (var torn in cut == 0 ? [0, 1, 8, 9, 30, record / 2, record - 8, record - 1] : new[] { 0 })
            {
                Commit(cutAt: cut, torn);
                var expected = Every(cut == 0 ? "old" : "new");
                Assert.True(Contents(Restart()) == expected, $"A cut at step {cut}, torn at byte {torn}, left {Contents(Restart())}.");

                // Nothing is left open, and the next commit finds a free record.
                AssertAllFinished();
            }
        }
    }

    [Fact]
    public void ARecordThatFailsItsChecksumIsLetGo()
    {
        var disk = new FailingFiles();
        var files = new WatchedFileStore(disk.Wrap(Folder()), CommitWriting.Held);
        WriteAll(files, "new");
        files.Commit();

        var slot = Path.Combine(folder.Path, CommitRecord.SlotName(0));
        var bytes = File.ReadAllBytes(slot);
        bytes[^20] ^= 1;
        File.WriteAllBytes(slot, bytes);
        Assert.Equal(Every("none"), Contents(Restart()));
    }

    [Fact]
    public void CommitsHeldBehindTheGameAreReadFromMemoryAndLandInOrderWhereverACrashComes()
    {
        // Three commits recorded, none in place: the first writes every file, the next two one each, the last a deletion.
        (WatchedFileStore Files, FailingFiles Disk) Held()
        {
            var disk = new FailingFiles();
            var files = new WatchedFileStore(disk.Wrap(Folder()), CommitWriting.Held);
            WriteAll(files, "old");
            files.Commit();
            files.PutInPlace();
            WriteAll(files, "one");
            files.Commit();
            files.WriteText(Names[0], "two");
            files.Commit();
            files.Delete(Names[2]);
            files.Commit();
            return (files, disk);
        }

        const string Expected = "two,one,none";
        var (files, disk) = Held();
        Assert.Equal(Expected, Contents(files));
        Assert.Empty(files.List("quests"));
        Assert.Equal("old", File.ReadAllText(Path.Combine(folder.Path, Names[0])));

        // Killed before anything was put in place: the start does it.
        Assert.Equal(Expected, Contents(Restart()));

        // Killed at each step of putting them in place: three files, then the three records marked finished, oldest first.
        (files, disk) = Held();
        var before = disk.Operations;
        files.PutInPlace();
        var steps = disk.Operations - before;
        Assert.Equal(Names.Length + 3, steps);
        for (var cut = 0; cut < steps; cut++)
        {
            (files, disk) = Held();
            disk.CutsPowerAt = disk.Operations + cut;
            files.PutInPlace();
            Assert.Equal(Expected, Contents(files));
            Assert.True(Contents(Restart()) == Expected, $"A cut at step {cut} of putting in place left {Contents(Restart())}.");
        }

        // Put in place whole, nothing open is left for a start to do again.
        (files, disk) = Held();
        files.PutInPlace();
        before = disk.Operations;
        using var after = new WatchedFileStore(disk.Wrap(Folder()), CommitWriting.Inline);
        Assert.Equal((Expected, before), (Contents(after), disk.Operations));
    }

    [Fact]
    public void BehindTheGameEachFrameIsRecordedBeforeItIsShownAndTheFilesFollowInOrder()
    {
        // A disk whose writes take a while, so that the records run ahead of the files and a free record is waited for.
        var slow = new SlowFiles(Folder());
        using var files = new WatchedFileStore(slow, CommitWriting.Behind);
        for (var frame = 1; frame <= 3 * CommitRecord.Slots; frame++)
        {
            files.WriteText("count", $"{frame}");
            if (frame % 3 == 0)
                files.WriteText("quests/third", $"{frame}");
            files.EndFrame(TimeSpan.FromMilliseconds(16));
            files.AwaitRecorded();

            // Shown: a whole record holds the frame, or the file is in place already, and the game reads it either way.
            Assert.Equal($"{frame}", files.ReadText("count", 10));
            var isRecorded = Enumerable.Range(0, CommitRecord.Slots).Select(slot => CommitRecord.Read(Folder(), slot))
                .Any(record => record?.Writes.Exists(write => (write.Path, Encoding.UTF8.GetString(write.Bytes)) == ("count", $"{frame}")) == true);
            Assert.True(isRecorded || int.Parse(File.ReadAllText(Path.Combine(folder.Path, "count"))) >= frame, $"Frame {frame} was shown before it was on the disk.");
        }

        files.Settle();
        Assert.Equal(("24", "24"), (File.ReadAllText(Path.Combine(folder.Path, "count")), File.ReadAllText(Path.Combine(folder.Path, "quests", "third"))));
        Assert.True(slow.Landed.Count < 3 * CommitRecord.Slots + CommitRecord.Slots, "Commits that queued up were put in place together.");
        var counts = slow.Landed.Where(write => write.Path == "count").Select(write => int.Parse(write.Content)).ToList();
        Assert.Equal(counts.Order(), counts);
        AssertAllFinished();
    }

    [Fact]
    public void BehindTheGameAFullDiskIsToldOnTheMainThreadAndWhatWaitsLandsOnceThereIsRoom()
    {
        var disk = new FailingFiles { DiskFull = true };
        var told = new List<int>();
        using (var files = new WatchedFileStore(disk.Wrap(Folder()), CommitWriting.Behind))
        {
            files.Refused += (_, _) => told.Add(Environment.CurrentManagedThreadId);
            WriteAll(files, "won");
            files.EndFrame(TimeSpan.Zero);
            files.AwaitRecorded();
            Assert.Equal((true, Every("won")), (files.Problem?.IsDiskFull, Contents(files)));
            Assert.Equal([Environment.CurrentManagedThreadId], told);

            disk.DiskFull = false;
            files.EndFrame(WatchedFileStore.RetryEvery);
            files.Settle();
            Assert.Null(files.Problem);
        }

        Assert.Equal(Every("won"), Contents(Restart()));
        AssertAllFinished();
    }

    [Fact]
    public void ALinkPlantedWhereAFileOrARecordGoesIsNeverFollowed()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var outside = new TempFolder();
        var victim = Path.Combine(outside.Path, "victim");
        File.WriteAllText(victim, "theirs");
        File.CreateSymbolicLink(Path.Combine(folder.Path, "data.dat"), victim);
        File.CreateSymbolicLink(Path.Combine(folder.Path, CommitRecord.SlotName(1)), victim);

        using var files = new WatchedFileStore(Folder(), CommitWriting.Inline);
        files.WriteText("data.dat", "ours");
        files.Commit();
        Assert.Equal(("ours", "theirs"), (File.ReadAllText(Path.Combine(folder.Path, "data.dat")), File.ReadAllText(victim)));
        Assert.False(new FileInfo(Path.Combine(folder.Path, "data.dat")).Attributes.HasFlag(FileAttributes.ReparsePoint));

        // The record that is a link is refused, and the commit waits, told.
        files.WriteText("data.dat", "ours again");
        files.Commit();
        Assert.Equal(("ours", "theirs"), (File.ReadAllText(Path.Combine(folder.Path, "data.dat")), File.ReadAllText(victim)));
        Assert.NotNull(files.Problem);
        Assert.Throws<IOException>(() => files.WriteText(CommitRecord.SlotName(2), "not the game's to write"));
    }

    /// <summary>
    /// Writes "older", then "old", to every file, once for each record file, so that the next commit goes over the
    /// finished record of "older"; then "new" in one commit that the power may cut. Returns the steps it took.
    /// </summary>
    private int Commit(int? cutAt, int torn)
    {
        var disk = new FailingFiles { TornBytes = torn };
        var files = new WatchedFileStore(disk.Wrap(Folder()), CommitWriting.Inline);
        for (var slot = 0; slot < CommitRecord.Slots; slot++)
        {
            WriteAll(files, slot == 0 ? "older" : "old");
            files.Commit();
        }

        var before = disk.Operations;
        disk.CutsPowerAt = before + cutAt;
        WriteAll(files, "new");
        files.Commit();
        return disk.Operations - before;
    }

    private void AssertAllFinished() =>
        Assert.All(Enumerable.Range(0, CommitRecord.Slots), slot => Assert.Null(CommitRecord.Read(Folder(), slot)));

    private static void WriteAll(WatchedFileStore files, string text)
    {
        foreach (var name in Names)
            files.WriteText(name, text);
    }

    private static string Every(string content) => string.Join(',', Names.Select(_ => content));

    /// <summary>Every file's content, or "none" for one that is not there.</summary>
    private static string Contents(IFileStore files) => string.Join(',', Names.Select(name => files.Exists(name) ? files.ReadText(name, 100) : "none"));

    /// <summary>The folder as the next start finds it.</summary>
    private WatchedFileStore Restart() => new(Folder(), CommitWriting.Inline);

    private DataFolder Folder() => new(folder.Path) { Durable = false };

    /// <summary>A folder whose files take a few milliseconds each to write, and which tells what it was given, in order.</summary>
    private sealed class SlowFiles(IFileStore inner) : IFileStore
    {
        public List<(string Path, string Content)> Landed { get; } = [];

        public bool Exists(string path) => inner.Exists(path);

        public byte[] Read(string path, int mostBytes) => inner.Read(path, mostBytes);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            Thread.Sleep(15);
            inner.Write(path, bytes);
            lock (Landed)
                Landed.Add((path, Encoding.UTF8.GetString(bytes)));
        }

        public void Create(string path, ReadOnlySpan<byte> bytes) => inner.Create(path, bytes);

        public void Overwrite(string path, long at, ReadOnlySpan<byte> bytes) => inner.Overwrite(path, at, bytes);

        public void Replace(string from, string to) => inner.Replace(from, to);

        public void SyncFolder(string folder) => inner.SyncFolder(folder);

        public void Delete(string path) => inner.Delete(path);

        public void Move(string from, string to) => inner.Move(from, to);

        public IReadOnlyList<string> List(string folder) => inner.List(folder);
    }
}
