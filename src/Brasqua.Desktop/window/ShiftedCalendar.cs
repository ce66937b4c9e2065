namespace Brasqua.Desktop;

/// <summary>The system's clock, set to another moment from which it runs on.</summary>
public sealed class ShiftedCalendar(DateTimeOffset start) : TimeProvider
{
    private readonly TimeSpan shift = start - System.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + shift;
}
