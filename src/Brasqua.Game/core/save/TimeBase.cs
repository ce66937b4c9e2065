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

    /// <summary>
    /// How far ahead of the clock a stamp or a day may lie and still be believed. Further ahead, the clock was wrong
    /// when it was written (a year ahead, say), not now; a set-back within it is the player's clock, and grants nothing.
    /// </summary>
    public static readonly TimeSpan Slack = TimeSpan.FromDays(2);

    /// <summary>The stamp as a timer takes it: one that a wrong clock wrote far ahead is now.</summary>
    public static double Believed(double stamp, double now) => stamp - now > Slack.TotalSeconds ? now : stamp;

    /// <summary>
    /// The whole seconds that a wait stamped at <paramref name="stamp"/> has run by <paramref name="now"/>. A clock
    /// behind the stamp has run none, so that going back and forth again gives nothing twice.
    /// </summary>
    public static double Waited(double stamp, double now) => Math.Max(0, Math.Floor(now - stamp));
}
