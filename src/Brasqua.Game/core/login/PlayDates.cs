using System.Globalization;

namespace Brasqua.Game.Core;

/// <summary>The first and the last day of play, as the key-value store holds them.</summary>
public static class PlayDates
{
    public const string FirstKey = "first_date";
    public const string LastKey = "last_date";
    public const string DaysPlayedKey = "days_played";

    private const string Format = "yyyy/MM/dd HH:mm:ss";

    public static string Today => Write(WallClock.Today);

    /// <summary>
    /// A date that is damaged, or that a clock far ahead wrote, becomes today, for good: left as it is, no new day would
    /// begin until that date came round.
    /// </summary>
    public static DateTime? Read(string key)
    {
        if (!Prefs.Has(key))
            return null;

        var text = Prefs.GetString(key);
        if (Parse(text) is { } date && !DataController.IsFarAhead(date))
            return date;

        Log.Warning($"{key} holds '{text}', which is {(Parse(text) is null ? "no date" : "far ahead of today")}. Today takes its place.");
        Prefs.SetString(key, Today);
        return WallClock.Today;
    }

    /// <summary>A day as the key-value store writes it, or null.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    public static string Write(DateTime day) => day.Date.ToString(Format, CultureInfo.InvariantCulture);
}
