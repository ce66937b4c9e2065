/*
 * Checks how WatchedFileStore keeps writes waiting until Commit or EndFrame, and what it does when
 * the store beneath refuses them. Several tests wrap a DataFolder in FailingFiles, which refuses
 * writes on command and records which files landed and in what order. A refused write goes on
 * waiting, is what readers get, and shows in Problem until it lands. EndFrame tries again when
 * something new was written or when the pause of RetryEvery has passed. The file named by Lead is
 * written first, and the others wait behind it while it is refused.
 */
namespace Brasqua.Engine.Tests;

public sealed class WatchedFileStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheSystemsOwnFullDiskIsToldApartFromOtherRefusals()
    {
        // Linux has a device that is always full.
        if (!OperatingSystem.IsLinux())
            return;

        var full = new WatchedFileStore(new Device("/dev/full"));
        var refusing = new WatchedFileStore(new Device(Path.Combine(folder.Path, "missing", "x")));
        // Neither Write throws, because the devices are reached only by Commit, which leaves the
        // refusal in Problem instead of throwing it.
        full.Write("a", [1]);
        refusing.Write("a", [1]);
        full.Commit();
        refusing.Commit();

        Assert.Equal((true, false), (full.Problem!.IsDiskFull, refusing.Problem!.IsDiskFull));
    }

    [Fact]
    public void ASaveThatWaitsIsWhatTheGameReadsAndTheOtherFilesWaitWithIt()
    {
        var disk = new FailingFiles("save");
        var files = new WatchedFileStore(disk.Wrap(new DataFolder(folder.Path) { Durable = false }));
        // The lead file lands ahead of the others, and they stay back while it is refused.
        // Otherwise prefs could reach the disk telling of a save that never did.
        files.Lead("save");
        files.WriteText("save", "old");
        files.Commit();

        disk.FailWrites = true;
        files.WriteText("save", "new");
        files.WriteText("prefs", "knows of new");
        files.Commit();

        // Refused: the writer hears of it at once, and the newer save waits in the place of the first.
        Assert.Throws<IOException>(() => files.WriteText("save", "newer"));
        files.EndFrame(TimeSpan.Zero);
        // Readers get the waiting texts, while the folder itself still holds the old save and no
        // prefs.
        Assert.Equal(("newer", true), (files.ReadText("save", 10), files.Exists("prefs")));
        Assert.Equal(("old", false), (File.ReadAllText(Path.Combine(folder.Path, "save")), File.Exists(Path.Combine(folder.Path, "prefs"))));

        // Nothing new: the disk is asked again only once the pause has passed.
        disk.FailWrites = false;
        files.EndFrame(TimeSpan.FromSeconds(0.1));
        Assert.NotNull(files.Problem);
        files.EndFrame(WatchedFileStore.RetryEvery);
        Assert.Null(files.Problem);
        // The last two landings only: the old save landed before them, at the first Commit.
        Assert.Equal(["save", "prefs"], disk.Landed[^2..]);
        Assert.Equal("knows of new", File.ReadAllText(Path.Combine(folder.Path, "prefs")));
    }

    [Fact]
    public void AnotherFileRefusedForGoodHoldsUpNoOtherAndIsToldUntilItLands()
    {
        var disk = new FailingFiles("reminders") { FailWrites = true };
        var files = new WatchedFileStore(disk.Wrap(new DataFolder(folder.Path) { Durable = false }));
        files.Lead("save");

        files.WriteText("reminders", "soon");
        files.WriteText("save", "won");
        files.WriteText("prefs", "knows of won");
        files.EndFrame(TimeSpan.Zero);

        // The refused file was queued first, yet it holds up neither of the others, since it is
        // not the lead. The lead still goes before prefs.
        Assert.Equal(["save", "prefs"], disk.Landed);
        Assert.Equal(new WriteProblem("reminders", IsDiskFull: false), files.Problem);
        Assert.Throws<IOException>(() => files.WriteText("reminders", "sooner"));
        files.WriteText("save", "won again");
        disk.FailWrites = false;
        // No time has passed, but something new was written, so the disk is asked at once. The
        // waiting reminders land too, in their latest text.
        files.EndFrame(TimeSpan.Zero);
        Assert.Equal((null, "sooner"), (files.Problem, File.ReadAllText(Path.Combine(folder.Path, "reminders"))));
    }

    [Fact]
    public void AFullDiskKeepsEveryFileOfTheMomentWaitingTogether()
    {
        var disk = new FailingFiles("quests");
        var files = new WatchedFileStore(disk.Wrap(new DataFolder(folder.Path) { Durable = false }));
        files.Lead("save");
        files.WriteText("save", "paid");
        files.WriteText("quests", "claimed");
        // A full disk refuses save as well, though only quests was named to FailingFiles. The
        // problem therefore names the lead file, and quests waits behind it.
        disk.DiskFull = true;
        files.Commit();

        Assert.Equal((new WriteProblem("save", IsDiskFull: true), 0), (files.Problem, disk.Landed.Count));
        disk.DiskFull = false;
        files.EndFrame(WatchedFileStore.RetryEvery);
        Assert.Equal(["save", "quests"], disk.Landed);
    }

    [Fact]
    public void WhatWaitsForTheFramesEndIsFoundHoweverItsPathIsSpelled()
    {
        var files = new WatchedFileStore(new DataFolder(folder.Path) { Durable = false });
        files.WriteText("quests/a", "on disk");
        files.Commit();
        // Waiting files are found in memory, where no file system tidies the path, so the store
        // itself must bring "/quests//b" and "quests/./b" down to "quests/b".
        files.WriteText("/quests//b", "waits");

        Assert.Equal((true, "waits"), (files.Exists("quests/b"), files.ReadText("quests/./b", 10)));
        Assert.Equal(["quests/a", "quests/b"], files.List("quests"));
        Assert.False(File.Exists(Path.Combine(folder.Path, "quests", "b")));
    }

    [Fact]
    public void AFrameWithNothingToWriteTouchesNoFile()
    {
        var disk = new FailingFiles();
        var files = new WatchedFileStore(disk.Wrap(new DataFolder(folder.Path) { Durable = false }));
        // A second per frame is longer than the pause between tries, so a retry with nothing
        // waiting would be counted in Operations.
        for (var frame = 0; frame < 100; frame++)
            files.EndFrame(TimeSpan.FromSeconds(1));
        Assert.Equal(0, disk.Operations);
    }

    [Fact]
    public void WhatStillWaitsIsWrittenAsTheWindowCloses()
    {
        var disk = new FailingFiles(KeyValueStore.FileName) { FailWrites = true };
        using var world = new TestWorld(new() { DataFolder = folder.Path, WrapFiles = disk.Wrap });
        Prefs.SetInt("granted", 3);
        // The end of this frame tries to write the settings and is refused, which leaves them
        // waiting.
        world.Step();
        Assert.NotNull(World.Current.Files.Problem);

        // Within the half second before the next try: only closing writes it.
        disk.FailWrites = false;
        world.World.Quit();
        Assert.Equal([KeyValueStore.FileName], disk.Landed);
    }

    /// <summary>Writes every file to one path, as if the data folder were there.</summary>
    private sealed class Device(string path) : IFileStore
    {
        public bool Exists(string name) => false;

        public byte[] Read(string name, int mostBytes) => throw new FileNotFoundException();

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            try
            {
                // FileMode.Open creates nothing, so a path in a missing folder fails with an
                // IOException. That is how the second device refuses for a reason other than a
                // full disk.
                using var stream = new FileStream(path, FileMode.Open, FileAccess.Write);
                stream.Write(bytes);
                // The stream may hold the bytes in its buffer, and a full device refuses only once
                // they are sent on to it.
                stream.Flush();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The system's error stays as the inner exception. The new message is the same for
                // every cause, so only the inner one can tell a full disk from another refusal.
                throw new IOException($"{name} could not be written.", error);
            }
        }

        public void Create(string name, ReadOnlySpan<byte> bytes) => Write(name, bytes);

        public void Replace(string from, string to) { }

        public void SyncFolder(string folder) { }

        public void Delete(string name) { }

        public void Move(string from, string to) { }

        public IReadOnlyList<string> List(string name) => [];
    }
}
