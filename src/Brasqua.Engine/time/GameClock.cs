namespace Brasqua.Engine;

/// <summary>Seconds since launch, twice: real ones, and game ones that follow the time scale.</summary>
public sealed class GameClock
{
    /// <summary>A stalled window must not burn the food.</summary>
    private const double LongestFrame = 0.25;

    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }

    internal void Advance(TimeSpan elapsed)
    {
        var scaled = Math.Min(elapsed.TotalSeconds, LongestFrame) * Scale;
        Frame++;
        Now += scaled;
        RealNow += elapsed.TotalSeconds;
        Delta = (float)scaled;
        RealDelta = (float)elapsed.TotalSeconds;
    }

    internal Deadline In(float seconds, bool realTime) => new((realTime ? RealNow : Now) + seconds, realTime);

    internal bool Reached(Deadline deadline) => (deadline.RealTime ? RealNow : Now) >= deadline.At;
}
