namespace Brasqua.Engine;

/// <summary>The current world's calendar. Nothing in the game asks <see cref="DateTime"/> for the time.</summary>
public static class WallClock
{
    public static DateTime UtcNow => World.Current.Calendar.GetUtcNow().UtcDateTime;

    public static DateTime Now => World.Current.Calendar.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;
}
