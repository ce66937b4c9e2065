using System.Diagnostics;

namespace Brasqua.Tools;

/// <summary>
/// What landing a frame's writes costs: the save, the preferences and a quest's file in one commit. The commit's own
/// work, in a folder held in memory where the disk costs nothing, with its limit. On this machine's disk: the flush of
/// the frame's record alone; what a frame of the fullest menu, paced as the game paces it, still waits for the record
/// once it is drawn and before it is shown, which is all that a player can see of it, with its limit; and, beside them,
/// the whole commit waited for in the frame, and the three files written apart, which is what the disk costs either
/// way. A frame with nothing to write must cost nothing.
/// </summary>
public sealed class CommitBench : IBench
{
    public const double CommitLimit = 1;
    public const double WaitLimit = 1;

    private const int Commits = 300;
    private const int Frames = 600;
    private const int IdleFrames = 1000;

    /// <summary>A frame that grants writes; most frames write nothing, and one in so many writes all three files.</summary>
    private const int WritingEvery = 4;

    /// <summary>Linux's folder in memory.</summary>
    private const string SharedMemory = "/dev/shm";

    public string Name => "commit";

    public IEnumerable<Reading> Measure(FrameMeter meter)
    {
        using var folder = new TempFolder();
        var memory = Directory.Exists(SharedMemory) ? Directory.CreateDirectory(Path.Combine(SharedMemory, $"brasqua-{Guid.NewGuid():N}")).FullName : null;
        double[] unsynced;
        try
        {
            using var inMemory = new WatchedFileStore(new DataFolder(memory ?? folder.Path) { OwnerOnly = true, Durable = false }, CommitWriting.Inline);
            unsynced = Commit(inMemory, Commits, awaited: false);
        }
        finally
        {
            if (memory != null)
                Directory.Delete(memory, recursive: true);
        }

        yield return new("frame_commit_median", FrameMeter.Median(unsynced), "ms");
        yield return new Reading("frame_commit_p99", FrameMeter.P99(unsynced), "ms").AtMost(CommitLimit);

        var synced = new DataFolder(Path.Combine(folder.Path, "alone")) { OwnerOnly = true };
        using (var behind = new WatchedFileStore(synced, CommitWriting.Behind))
        {
            var flushes = Commit(behind, Commits, awaited: true);
            yield return new("frame_record_sync_median", FrameMeter.Median(flushes), "ms");
            yield return new("frame_record_sync_p99", FrameMeter.P99(flushes), "ms");
            behind.Settle();
        }

        var (draws, waits, lates) = Waits(meter, Path.Combine(folder.Path, "menu"));
        yield return new("frame_draw_median", FrameMeter.Median(draws), "ms");
        yield return new("frame_commit_wait_median", FrameMeter.Median(waits), "ms");
        yield return new Reading("frame_commit_wait_p99", FrameMeter.P99(waits), "ms").AtMost(WaitLimit);
        yield return new("frame_commit_late_p99", FrameMeter.P99(lates), "ms");

        using (var inline = new WatchedFileStore(synced, CommitWriting.Inline))
            yield return new("frame_commit_synced_median", FrameMeter.Median(Commit(inline, Commits / 3, awaited: false)), "ms");
        yield return new("frame_apart_synced_median", FrameMeter.Median(Apart(synced, Commits / 3)), "ms");

        using var idle = new WatchedFileStore(synced, CommitWriting.Behind);
        idle.EndFrame(TestWorld.FrameTime);
        idle.AwaitRecorded();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < IdleFrames; frame++)
        {
            idle.EndFrame(TestWorld.FrameTime);
            idle.AwaitRecorded();
        }

        yield return new Reading("idle_commit_alloc", GC.GetAllocatedBytesForCurrentThread() - allocated, "bytes").AtMost(0);
    }

    /// <summary>The milliseconds from the frame's end to its commit recorded: with nothing drawn between, when <paramref name="awaited"/>.</summary>
    private static double[] Commit(WatchedFileStore files, int commits, bool awaited)
    {
        var contents = new Contents();
        var times = new double[commits];
        for (var commit = -20; commit < commits; commit++)
        {
            contents.WriteTo(files);
            var start = Stopwatch.GetTimestamp();
            files.EndFrame(TestWorld.FrameTime);
            if (awaited)
                files.AwaitRecorded();
            if (commit >= 0)
                times[commit] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

            // Paced as the game is, so that the files are put in place between frames as they are in play.
            if (awaited)
                Thread.Sleep(TestWorld.FrameTime);
        }

        return times;
    }

    /// <summary>
    /// The milliseconds that each frame which writes takes to be drawn once its step ends, which the record's flush
    /// overlaps; then waits for the record before it is shown; and by how much that wait makes it later than its
    /// sixtieth of a second, which is the part a player could see. The menu, in the window, on a data folder on this
    /// machine's disk, the commit behind the game as a player's build runs it.
    /// </summary>
    private static (double[] Draws, double[] Waits, double[] Lates) Waits(FrameMeter meter, string folder)
    {
        var options = TestOptions.AsPlayed with
        {
            DataFolder = folder,
            WrapFiles = _ => new DataFolder(folder) { OwnerOnly = true },
            Writing = CommitWriting.Behind,
        };
        using var world = MenuBench.Menu.Stage(options);
        var contents = new Contents();
        var list = new DrawList();
        var pacer = new FramePacer(TestWorld.FrameTime);
        var (draws, waits, lates) = (new List<double>(), new List<double>(), new List<double>());
        var slot = TestWorld.FrameTime.TotalMilliseconds;
        var (drawn, wait) = (0L, 0.0);
        Action awaitWrites = () =>
        {
            drawn = Stopwatch.GetTimestamp();
            world.World.AwaitWrites();
            wait = Stopwatch.GetElapsedTime(drawn).TotalMilliseconds;
        };

        for (var frame = -60; frame < Frames; frame++)
        {
            var writes = frame % WritingEvery == 0;
            var begun = Stopwatch.GetTimestamp();
            if (writes)
                contents.WriteTo(world.World.Files, "bench/");
            world.Step();
            var stepped = Stopwatch.GetTimestamp();
            world.World.MakeCurrent();
            world.World.Draw(list);
            meter.Studio.Window.Present(list, awaitWrites);
            if (writes && frame >= 0)
            {
                var whole = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
                draws.Add(Stopwatch.GetElapsedTime(stepped, drawn).TotalMilliseconds);
                waits.Add(wait);
                lates.Add(Math.Max(0, whole - slot) - Math.Max(0, whole - wait - slot));
            }

            pacer.Wait();
        }

        world.World.Files.Settle();
        return ([.. draws], [.. waits], [.. lates]);
    }

    private static double[] Apart(DataFolder folder, int frames)
    {
        var contents = new Contents();
        var times = new double[frames];
        for (var frame = 0; frame < frames; frame++)
        {
            contents.Next();
            var start = Stopwatch.GetTimestamp();
            folder.Write("data.dat", contents.Save);
            folder.Write("preferences.json", contents.Prefs);
            folder.Write("GameEvent/Quests/gold_1.quest", contents.Quest);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    /// <summary>A middling save, the preferences and a quest, new bytes each frame.</summary>
    private sealed class Contents
    {
        private readonly Random random = new(1);

        public byte[] Save { get; } = new byte[160 << 10];
        public byte[] Prefs { get; } = new byte[6 << 10];
        public byte[] Quest { get; } = new byte[300];

        public void Next()
        {
            random.NextBytes(Save);
            random.NextBytes(Prefs);
            random.NextBytes(Quest);
        }

        /// <summary>Under a folder of their own, beside a game's own files.</summary>
        public void WriteTo(IFileStore files, string folder = "")
        {
            Next();
            files.Write($"{folder}data.dat", Save);
            files.Write($"{folder}preferences.json", Prefs);
            files.Write($"{folder}GameEvent/Quests/gold_1.quest", Quest);
        }
    }
}
