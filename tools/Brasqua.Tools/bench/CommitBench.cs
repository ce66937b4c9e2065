using System.Diagnostics;

namespace Brasqua.Tools;

/// <summary>
/// What the end of a frame costs the main thread to land its writes: the save, the preferences and a quest's file in one
/// commit. Once as the work of the commit itself, in a folder held in memory where the disk costs nothing, with the
/// limit; once waiting for this machine's disk, as the game does, beside the same three files written apart as they were
/// before they landed together, which is what the disk costs either way; and a frame with nothing to write, which must
/// cost nothing.
/// </summary>
public sealed class CommitBench : IBench
{
    public const double CommitLimit = 1;

    private const int Commits = 300;
    private const int IdleFrames = 1000;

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
            unsynced = Commit(new DataFolder(memory ?? folder.Path) { OwnerOnly = true, Durable = false }, Commits);
        }
        finally
        {
            if (memory != null)
                Directory.Delete(memory, recursive: true);
        }

        yield return new("frame_commit_median", FrameMeter.Median(unsynced), "ms");
        yield return new Reading("frame_commit_p99", FrameMeter.P99(unsynced), "ms").AtMost(CommitLimit);

        var synced = new DataFolder(folder.Path) { OwnerOnly = true };
        yield return new("frame_commit_synced_median", FrameMeter.Median(Commit(synced, Commits / 3)), "ms");
        yield return new("frame_apart_synced_median", FrameMeter.Median(Apart(synced, Commits / 3)), "ms");

        var files = new WatchedFileStore(synced, CommitWriting.Inline);
        files.EndFrame(TestWorld.FrameTime);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < IdleFrames; frame++)
            files.EndFrame(TestWorld.FrameTime);
        yield return new Reading("idle_commit_alloc", GC.GetAllocatedBytesForCurrentThread() - allocated, "bytes").AtMost(0);
    }

    private static double[] Commit(DataFolder folder, int commits)
    {
        var files = new WatchedFileStore(folder, CommitWriting.Inline);
        var contents = new Contents();
        var times = new double[commits];
        for (var commit = -20; commit < commits; commit++)
        {
            contents.Next();
            files.Write("data.dat", contents.Save);
            files.Write("preferences.json", contents.Prefs);
            files.Write("GameEvent/Quests/gold_1.quest", contents.Quest);
            var start = Stopwatch.GetTimestamp();
            files.EndFrame(TestWorld.FrameTime);
            if (commit >= 0)
                times[commit] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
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
    }
}
