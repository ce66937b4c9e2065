using System.Globalization;

namespace Brasqua.Game.Core;

/// <summary>The first and the last day of play, as the key-value store holds them.</summary>
public static class PlayDates
{
    public const string FirstKey = "first_date";
    public const string LastKey = "last_date";
    public const string DaysPlayedKey = "days_played";

    private const string Format = "yyyy/MM/dd HH:mm:ss";

    public static string Today => WallClock.Today.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>A date that is damaged becomes today, for good: left as it is, no new day would ever begin.</summary>
    public static DateTime? Read(string key)
    {
        if (!Prefs.Has(key))
            return null;

        var text = Prefs.GetString(key);
        if (DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return date;

        Log.Warning($"{key} holds '{text}', which is no date. Today takes its place.");
        Prefs.SetString(key, Today);
        return WallClock.Today;
    }
}
