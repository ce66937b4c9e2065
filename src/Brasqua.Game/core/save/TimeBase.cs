namespace Brasqua.Game.Core;

/// <summary>
/// Stored time stamps count seconds from 2000-01-01 00:00 on one of two clocks. A timer keeps to its own: energy,
/// ice cream and deliveries to UTC, timed boosters and event windows to the local one.
/// </summary>
public static class TimeBase
{
    private static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>No stamp that the game wrote can be earlier, on either clock.</summary>
    public static readonly double FirstRelease = ToSeconds(new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));

    public static double UtcNow => ToSeconds(WallClock.UtcNow);
    public static double LocalNow => ToSeconds(WallClock.Now);

    /// <summary>Takes the date's clock reading as it stands, whatever its time zone.</summary>
    public static double ToSeconds(DateTime date) => (date - Epoch).TotalSeconds;

    public static DateTime ToDate(double seconds) => Epoch.AddSeconds(seconds);
}
