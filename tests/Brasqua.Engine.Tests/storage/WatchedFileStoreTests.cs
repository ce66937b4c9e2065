namespace Brasqua.Engine.Tests;

public sealed class WatchedFileStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_systems_own_full_disk_is_told_apart_from_other_refusals()
    {
        // Linux has a device that is always full.
        if (!OperatingSystem.IsLinux())
            return;

        var full = new WatchedFileStore(new Device("/dev/full"));
        var refusing = new WatchedFileStore(new Device(Path.Combine(folder.Path, "missing", "x")));
        Assert.Throws<IOException>(() => full.Write("a", [1]));
        Assert.Throws<IOException>(() => refusing.Write("a", [1]));

        Assert.Equal((true, false), (full.Problem!.IsDiskFull, refusing.Problem!.IsDiskFull));
    }

    [Fact]
    public void A_save_that_waits_is_what_the_game_reads_and_the_other_files_wait_behind_it()
    {
        var disk = new FailingFiles("save");
        var files = new WatchedFileStore(disk.Wrap(new DataFolder(folder.Path) { Durable = false }));
        files.Lead("save");
        files.WriteText("save", "old");

        disk.FailWrites = true;
        Assert.Throws<IOException>(() => files.WriteText("save", "new"));
        Assert.Throws<IOException>(() => files.WriteText("prefs", "knows of new"));

        // A newer save that is refused too keeps the place of the first, so the preferences still wait behind it.
        Assert.Throws<IOException>(() => files.WriteText("save", "newer"));
        files.Retry();
        Assert.Equal(("newer", true), (files.ReadText("save", 10), files.Exists("prefs")));
        Assert.False(File.Exists(Path.Combine(folder.Path, "prefs")));

        disk.FailWrites = false;
        files.RetrySoon(TimeSpan.FromSeconds(0.1));
        Assert.NotNull(files.Problem);
        files.RetrySoon(WatchedFileStore.RetryEvery);
        Assert.Null(files.Problem);
        Assert.Equal(["save", "prefs"], disk.Landed[^2..]);
        Assert.Equal("knows of new", File.ReadAllText(Path.Combine(folder.Path, "prefs")));
    }

    [Fact]
    public void Another_file_refused_for_good_holds_up_no_other_and_is_told_until_it_lands()
    {
        var disk = new FailingFiles("reminders") { FailWrites = true };
        var files = new WatchedFileStore(disk.Wrap(new DataFolder(folder.Path) { Durable = false }));
        files.Lead("save");

        Assert.Throws<IOException>(() => files.WriteText("reminders", "soon"));
        files.WriteText("save", "won");
        files.WriteText("prefs", "knows of won");
        files.RetrySoon(WatchedFileStore.RetryEvery);

        Assert.Equal(["save", "prefs"], disk.Landed);
        Assert.Equal(new WriteProblem("reminders", IsDiskFull: false), files.Problem);
        disk.FailWrites = false;
        files.RetrySoon(WatchedFileStore.RetryEvery);
        Assert.Equal((null, "soon"), (files.Problem, File.ReadAllText(Path.Combine(folder.Path, "reminders"))));
    }

    [Fact]
    public void What_still_waits_is_written_as_the_window_closes()
    {
        var disk = new FailingFiles(KeyValueStore.FileName) { FailWrites = true };
        using var world = new TestWorld(new() { DataFolder = folder.Path, WrapFiles = disk.Wrap });
        Prefs.SetInt("granted", 3);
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
                using var stream = new FileStream(path, FileMode.Open, FileAccess.Write);
                stream.Write(bytes);
                stream.Flush();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw new IOException($"{name} could not be written.", error);
            }
        }

        public void Delete(string name) { }

        public void Move(string from, string to) { }

        public IReadOnlyList<string> List(string name) => [];
    }
}
