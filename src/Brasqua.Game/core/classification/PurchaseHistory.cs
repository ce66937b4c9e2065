using System.Globalization;

namespace Brasqua.Game.Core;

/// <summary>What the key-value store knows of the player's purchases.</summary>
public static class PurchaseHistory
{
    public const string TotalKey = "user_iap_value";

    /// <summary>The days played since the last purchase and the last of those days, joined by "_".</summary>
    public const string ActiveDateKey = "iap_active_date";
    private const string DateFormat = "yyyy/MM/dd HH:mm:ss";

    public static float Total { get => Prefs.GetFloat(TotalKey, 0); set => Prefs.SetFloat(TotalKey, value); }

    public static void Record(float price)
    {
        Total += price;
        StoreDays(0);
    }

    /// <summary>Counts today, once, and answers with the days played since the last purchase.</summary>
    public static int CountToday()
    {
        if (!Prefs.Has(ActiveDateKey))
            return 0;

        var parts = Prefs.GetString(ActiveDateKey, "").Split('_');
        var culture = CultureInfo.InvariantCulture;
        if (!int.TryParse(parts[0], culture, out var days)
            || !DateTime.TryParseExact(parts.ElementAtOrDefault(1), DateFormat, culture, DateTimeStyles.None, out var date))
        {
            Log.Info("Not Parse!!");
            return days;
        }

        if (DataController.IsPassNextDay(date))
            StoreDays(++days);
        else if (DataController.IsFarAhead(date))
            StoreDays(days);

        return days;
    }

    private static void StoreDays(int days) =>
        Prefs.SetString(ActiveDateKey, $"{days}_{WallClock.Now.Date.ToString(DateFormat, CultureInfo.InvariantCulture)}");
}
