namespace Brasqua.Game.Ui;

public static class ToolHelper
{
    /// <summary>
    /// A countdown in its two largest units: "1d 2h", "1h 2m" or "01:05". One that is overdue shows as zero.
    /// </summary>
    public static string GetTextTime(double totalSeconds)
    {
        var seconds = (long)Math.Max(0, totalSeconds);
        var (days, hours, minutes) = (seconds / 86400, seconds / 3600 % 24, seconds / 60 % 60);
        return days > 0 ? $"{days}d {hours}h"
            : hours > 0 ? $"{hours}h {minutes}m"
            : $"{minutes:00}:{seconds % 60:00}";
    }
}
