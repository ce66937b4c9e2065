namespace Brasqua.Desktop;

/// <summary>
/// Holds frames to their rate by sleeping between them, never by watching the clock. Where the driver waits for the
/// screen's refresh, a frame has used up its time by then and there is nothing left to sleep.
/// </summary>
public sealed class FramePacer(TimeSpan interval, TimeProvider clock, Action<TimeSpan> sleep)
{
    private readonly long ticks = interval.Ticks * clock.TimestampFrequency / TimeSpan.TicksPerSecond;
    private long next;

    public FramePacer(TimeSpan interval)
        : this(interval, TimeProvider.System, Thread.Sleep)
    {
    }

    /// <summary>Sleeps until the next frame's time. After a late frame the times move on, so the next ones don't hurry.</summary>
    public void Wait()
    {
        var now = clock.GetTimestamp();
        next = next == 0 ? now : next + ticks;
        if (next <= now)
            next = now;
        else
            sleep(clock.GetElapsedTime(now, next));
    }
}
