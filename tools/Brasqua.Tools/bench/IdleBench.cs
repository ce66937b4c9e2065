using System.Diagnostics;

namespace Brasqua.Tools;

/// <summary>
/// What the game costs while nobody plays: the menu in the real window, paced as the game paces its frames, and then
/// one picture over the whole window (the floor) the same way. In cores: the whole process's, and the thread that draws.
/// </summary>
public sealed class IdleBench : IBench
{
    public const double MainThreadLimit = 0.6;

    private const int WarmUpFrames = 60;

    private static readonly TimeSpan Span = TimeSpan.FromSeconds(10);

    public string Name => "idle";

    public IEnumerable<Reading> Measure(FrameMeter meter)
    {
        var (process, main) = Idle(meter, MenuBench.Menu);
        var (floorProcess, floorMain) = Idle(meter, FrameMeter.FloorShot);
        yield return new("idle_cpu", process, "cores");
        yield return new Reading("idle_main_thread", main, "cores").AtMost(MainThreadLimit);
        yield return new("floor_idle_cpu", floorProcess, "cores");
        yield return new("floor_idle_main_thread", floorMain, "cores");
    }

    private static (double Process, double MainThread) Idle(FrameMeter meter, Shot shot)
    {
        using var world = shot.Stage(TestOptions.AsPlayed);
        for (var i = 0; i < WarmUpFrames; i++)
            meter.Present(world);

        var pacer = new FramePacer(GameLoop.FrameTime);
        var (process, thread) = (ProcessTime(), ThreadTime());
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Span)
        {
            meter.Present(world);
            pacer.Wait();
        }

        var seconds = clock.Elapsed.TotalSeconds;
        return ((ProcessTime() - process).TotalSeconds / seconds, (ThreadTime() - thread).TotalSeconds / seconds);
    }

    private static TimeSpan ProcessTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    /// <summary>This thread's time on a processor, which the scheduler counts in nanoseconds.</summary>
    private static TimeSpan ThreadTime() =>
        TimeSpan.FromMicroseconds(long.Parse(File.ReadAllText("/proc/thread-self/schedstat").Split(' ')[0]) / 1000.0);
}
