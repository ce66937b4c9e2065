namespace Brasqua.Game.Ui;

public static class ToolHelper
{
    /// <summary>
    /// A countdown in its two largest units, with the language's letters for them: "1d 2h", "1h 2m" or "01:05". One
    /// that is overdue shows as zero.
    /// </summary>
    public static string GetTextTime(double totalSeconds)
    {
        var seconds = (long)Math.Max(0, totalSeconds);
        var (days, hours, minutes) = (seconds / 86400, seconds / 3600 % 24, seconds / 60 % 60);
        return days > 0 ? Texts.Format("time_days_hours", $"{days}", $"{hours}")
            : hours > 0 ? Texts.Format("time_hours_minutes", $"{hours}", $"{minutes}")
            : $"{minutes:00}:{seconds % 60:00}";
    }

    /// <summary>A number of minutes with the language's letter for them, as the reward of unlimited energy: "30m".</summary>
    public static string Minutes(int minutes) => Texts.Format("time_minutes", $"{minutes}");
}
