using System.Diagnostics;

namespace Brasqua.Tools;

/// <summary>
/// What the end of a frame costs the main thread to land its writes on the disk: the save, the preferences and a quest's
/// file in one commit, each waited for as the game waits; and a frame with nothing to write, which must cost nothing.
/// </summary>
public sealed class CommitBench : IBench
{
    public const double CommitLimit = 1;

    private const int Commits = 300;
    private const int IdleFrames = 1000;

    public string Name => "commit";

    public IEnumerable<Reading> Measure(FrameMeter meter)
    {
        using var folder = new TempFolder();
        var files = new WatchedFileStore(new DataFolder(folder.Path) { OwnerOnly = true });
        var random = new Random(1);
        byte[] save = new byte[160 << 10], prefs = new byte[6 << 10], quest = new byte[300];

        var times = new double[Commits];
        for (var commit = -20; commit < Commits; commit++)
        {
            random.NextBytes(save);
            random.NextBytes(prefs);
            random.NextBytes(quest);
            files.Write("data.dat", save);
            files.Write("preferences.json", prefs);
            files.Write("GameEvent/Quests/gold_1.quest", quest);
            var start = Stopwatch.GetTimestamp();
            files.EndFrame(TestWorld.FrameTime);
            if (commit >= 0)
                times[commit] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // The same three files written one after another, each replaced whole and waited for, as before they landed together.
        var apart = new DataFolder(folder.Path) { OwnerOnly = true };
        var oneByOne = new double[Commits / 3];
        for (var write = 0; write < oneByOne.Length; write++)
        {
            var start = Stopwatch.GetTimestamp();
            apart.Write("data.dat", save);
            apart.Write("preferences.json", prefs);
            apart.Write("GameEvent/Quests/gold_1.quest", quest);
            oneByOne[write] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        yield return new("frame_writes_apart_median", FrameMeter.Median(oneByOne), "ms");
        yield return new("frame_commit_median", FrameMeter.Median(times), "ms");
        yield return new Reading("frame_commit_p99", FrameMeter.P99(times), "ms").AtMost(CommitLimit);

        files.EndFrame(TestWorld.FrameTime);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < IdleFrames; frame++)
            files.EndFrame(TestWorld.FrameTime);
        yield return new Reading("idle_commit_alloc", GC.GetAllocatedBytesForCurrentThread() - allocated, "bytes").AtMost(0);
    }
}
