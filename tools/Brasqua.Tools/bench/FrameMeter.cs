using System.Diagnostics;

namespace Brasqua.Tools;

/// <summary>Measures what a screen's frames cost. Each measurement stages the screen afresh.</summary>
public sealed class FrameMeter(Studio studio)
{
    public const double LogicLimit = 1;
    public const double FrameLimit = 16;
    public const double OverFloorLimit = 2.5;

    private const int WarmUpFrames = 60;
    private const int Frames = 600;

    /// <summary>How long the frames of the headless speed step in all, and in at most how many stagings.</summary>
    private static readonly TimeSpan HeadlessStretch = TimeSpan.FromMilliseconds(250);
    private const int MostHeadlessStagings = 20;

    /// <summary>How long the runtime gets to optimise the code under test, as it has some seconds into a real game.</summary>
    private static readonly TimeSpan CompileTime = TimeSpan.FromSeconds(1.5);

    /// <summary>The least that a frame can cost: one opaque picture over the whole window.</summary>
    public static readonly Shot FloorShot = new("floor", options =>
    {
        var world = new TestWorld(options);
        world.World.MakeCurrent();
        world.Show(new Image("kitchens/21/room") { Fit = ImageFit.Cover }.Node.Stretched());
        return world;
    });

    private readonly DrawList list = new();

    public Studio Studio => studio;

    /// <summary>Only the rows that time the game's own work, which a window does not move: for quick comparisons.</summary>
    public bool LogicOnly { get; init; }

    /// <summary>The cost of logic, of whole frames, of idle frames in memory, and the speed without a window.</summary>
    /// <param name="shot">The screen.</param>
    /// <param name="play">Acts as the player before each frame, outside the measured time and never in the idle frames.</param>
    public IEnumerable<Reading> All(Shot shot, Action<TestWorld>? play = null)
    {
        WarmUp(shot, play);
        yield return new Reading("frame_logic_p99", P99(Logic(shot, play)), "ms").AtMost(LogicLimit);
        if (LogicOnly)
        {
            yield return HeadlessSpeed(shot, play);
            yield break;
        }

        // The median tells a slow frame from a busy machine, and the floor tells what the window itself costs.
        var frames = Whole(shot, play);
        var floor = Whole(FloorShot, null);
        yield return new("frame_median", Median(frames), "ms");
        yield return new Reading("frame_p99", P99(frames), "ms").AtMost(FrameLimit);
        yield return new("floor_frame_median", Median(floor), "ms");
        yield return new Reading("frame_over_floor", Median(frames) / Median(floor), "x").AtMost(OverFloorLimit);
        yield return new Reading("idle_frame_alloc", IdleAllocation(shot), "bytes").AtMost(0);
        yield return HeadlessSpeed(shot, play);
    }

    /// <summary>
    /// How many times faster than real time the world steps without drawing. One staging's frames step in a few
    /// milliseconds, where one hiccup of the machine moves the average by a quarter, so the screen is staged again until
    /// its frames have stepped for a while.
    /// </summary>
    private static Reading HeadlessSpeed(Shot shot, Action<TestWorld>? play)
    {
        var frames = new List<double>();
        for (var stagings = 0; stagings < MostHeadlessStagings && frames.Sum() < HeadlessStretch.TotalMilliseconds; stagings++)
            frames.AddRange(TimeFrames(shot, play, world => world.Step()));
        return new("headless_speed", TestWorld.FrameTime.TotalMilliseconds / frames.Average(), "x");
    }

    /// <summary>Runs the screen until the runtime has optimised it.</summary>
    public void WarmUp(Shot shot, Action<TestWorld>? play)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < CompileTime;)
            Logic(shot, play);
    }

    /// <summary>The milliseconds of each frame's logic and drawing, without the window.</summary>
    public double[] Logic(Shot shot, Action<TestWorld>? play) => TimeFrames(shot, play, StepAndDraw);

    /// <summary>The median logic of one screen's frames over another's, measured <see cref="InTurns"/>.</summary>
    public double LogicRatio(Shot over, Shot under, Action<TestWorld>? play)
    {
        var (times, others) = InTurns(over, under, play, StepAndDraw);
        return Median(times) / Median(others);
    }

    /// <summary>The milliseconds of each whole frame, shown in the window.</summary>
    public double[] Whole(Shot shot, Action<TestWorld>? play) => TimeFrames(shot, play, Present);

    public static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    public static double P99(double[] times) => times.Order().ElementAt(times.Length * 99 / 100);

    /// <summary>
    /// The milliseconds of two screens' frames, both staged at once and run in turns, frame by frame, so that whatever
    /// else the machine is doing falls on both alike. Which goes first alternates too.
    /// </summary>
    private static (double[] First, double[] Second) InTurns(Shot one, Shot other, Action<TestWorld>? play, Action<TestWorld> frame)
    {
        using TestWorld first = one.Stage(TestOptions.AsPlayed), second = other.Stage(TestOptions.AsPlayed);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            Run(first, play, frame);
            Run(second, play, frame);
        }

        var (times, others) = (new double[Frames], new double[Frames]);
        for (var i = 0; i < Frames; i++)
        {
            if (i % 2 == 0)
                (times[i], others[i]) = (Run(first, play, frame), Run(second, play, frame));
            else
                (others[i], times[i]) = (Run(second, play, frame), Run(first, play, frame));
        }

        return (times, others);
    }

    private static double[] TimeFrames(Shot shot, Action<TestWorld>? play, Action<TestWorld> frame) =>
        EachFrame(shot, frame, world => Run(world, play, frame));

    private static double Run(TestWorld world, Action<TestWorld>? play, Action<TestWorld> frame)
    {
        world.World.MakeCurrent();
        play?.Invoke(world);
        var start = Stopwatch.GetTimestamp();
        frame(world);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double[] EachFrame(Shot shot, Action<TestWorld> warmUp, Func<TestWorld, double> measure)
    {
        using var world = shot.Stage(TestOptions.AsPlayed);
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

    /// <summary>Steps the world and shows it in the window.</summary>
    public void Present(TestWorld world)
    {
        StepAndDraw(world);
        studio.Window.Present(list);
    }
}
