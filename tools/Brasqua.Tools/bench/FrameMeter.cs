using System.Diagnostics;

namespace Brasqua.Tools;

/// <summary>Measures what a screen's frames cost. Each measurement stages the screen afresh.</summary>
public sealed class FrameMeter(Studio studio)
{
    private const int WarmUpFrames = 60;
    private const int Frames = 600;

    /// <summary>How long the runtime gets to optimise the code under test, as it has some seconds into a real game.</summary>
    private static readonly TimeSpan CompileTime = TimeSpan.FromSeconds(1.5);

    private readonly DrawList list = new();

    /// <summary>The cost of logic, of whole frames, of idle frames in memory, and the speed without a window.</summary>
    /// <param name="shot">The screen.</param>
    /// <param name="play">Acts as the player before each frame, outside the measured time and never in the idle frames.</param>
    public IEnumerable<Reading> All(Shot shot, Action<TestWorld>? play = null)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < CompileTime;)
            TimeFrames(shot, play, StepAndDraw);

        yield return new("frame_logic_p99", P99(TimeFrames(shot, play, StepAndDraw)), "ms");

        // The median tells a slow frame from a busy machine.
        var frames = TimeFrames(shot, play, Present);
        yield return new("frame_median", Median(frames), "ms");
        yield return new("frame_p99", P99(frames), "ms");
        yield return new("idle_frame_alloc", IdleAllocation(shot), "bytes");

        var step = TimeFrames(shot, play, world => world.Step()).Average();
        yield return new("headless_speed", TestWorld.FrameTime.TotalMilliseconds / step, "x");
    }

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    private static double P99(double[] times) => times.Order().ElementAt(times.Length * 99 / 100);

    private static double[] TimeFrames(Shot shot, Action<TestWorld>? play, Action<TestWorld> frame) => EachFrame(shot, frame, world =>
    {
        play?.Invoke(world);
        var start = Stopwatch.GetTimestamp();
        frame(world);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    });

    private static double[] EachFrame(Shot shot, Action<TestWorld> warmUp, Func<TestWorld, double> measure)
    {
        using var world = shot.Stage(new());
        for (var i = 0; i < WarmUpFrames; i++)
            warmUp(world);
        return [.. Enumerable.Range(0, Frames).Select(_ => measure(world))];
    }

    /// <summary>The median frame's, because now and then something does happen: a clock ticks, a customer arrives.</summary>
    private double IdleAllocation(Shot shot) => Median(EachFrame(shot, Present, world =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Present(world);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }));

    private void StepAndDraw(TestWorld world)
    {
        world.Step();
        world.Draw(list);
    }

    private void Present(TestWorld world)
    {
        StepAndDraw(world);
        studio.Window.Present(list);
    }
}
