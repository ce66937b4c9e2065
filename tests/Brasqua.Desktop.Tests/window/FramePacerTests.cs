/*
 * Checks, on a clock moved by hand, that FramePacer fills each frame up to 16 ms and adds nothing
 * to a longer one. The pacer gets the clock as its source of time and the clock's Advance as its
 * way to sleep, so a sleep moves the time at once and the test never really waits.
 */
namespace Brasqua.Desktop.Tests;

public sealed class FramePacerTests
{
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(16);

    /// <summary>Each frame lasts its work or the frame's time, whichever is longer: no frame hurries to make up for a slow one.</summary>
    [Theory]
    [InlineData(new[] { 4, 4, 4, 4 })]
    [InlineData(new[] { 20, 20, 20 })]
    [InlineData(new[] { 4, 40, 4, 4, 17, 4 })]
    [InlineData(new[] { 16, 15, 0, 16 })]
    public void AFrameSleepsWhatItsWorkLeftOfItsTime(int[] work)
    {
        var clock = new Clock();
        var pacer = new FramePacer(Frame, clock, clock.Advance);
        // This first wait starts the pacing, so that each measured frame begins where a wait
        // ended.
        pacer.Wait();

        var lasted = work.Select(milliseconds =>
        {
            var start = clock.Now;
            clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            pacer.Wait();
            return (int)(clock.Now - start).TotalMilliseconds;
        });

        Assert.Equal(work.Select(milliseconds => Math.Max(milliseconds, (int)Frame.TotalMilliseconds)), lasted);
    }

    private sealed class Clock : TimeProvider
    {
        public TimeSpan Now { get; private set; } = TimeSpan.FromHours(1);

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;

        public void Advance(TimeSpan time) => Now += time;
    }
}
