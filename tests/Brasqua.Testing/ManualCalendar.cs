namespace Brasqua.Testing;

/// <summary>A calendar that moves only when it is told to. Any thread may read it.</summary>
public sealed class ManualCalendar(DateTimeOffset start) : TimeProvider
{
    private long utcTicks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("test", start.Offset, null, null);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref utcTicks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref utcTicks, time.Ticks);
}
