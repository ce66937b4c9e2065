using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>Moments in the key-value store, on the UTC clock.</summary>
internal static class Stamps
{
    /// <summary>Such a stamp is a float, so it may be up to 32 seconds off.</summary>
    public static void SetCoarse(string key) => Prefs.SetFloat(key, (float)TimeBase.UtcNow);

    /// <summary>The stamp. One that a clock far ahead wrote (<see cref="TimeBase.Believed"/>) is stamped anew now.</summary>
    public static double Coarse(string key)
    {
        var stamp = Prefs.GetFloat(key);
        if (TimeBase.Believed(stamp, TimeBase.UtcNow) != stamp)
            SetCoarse(key);
        return Prefs.GetFloat(key);
    }

    public static double SinceCoarse(string key) => TimeBase.UtcNow - Coarse(key);

    public static void Set(string key) => Prefs.SetInt(key, (int)TimeBase.UtcNow);

    /// <summary>
    /// In whole seconds. A stamp in the future, after the clock was set back, counts as now; one that a clock far ahead
    /// wrote is stamped anew now.
    /// </summary>
    public static int Since(string key, int fallback = 0)
    {
        var stamp = Prefs.GetInt(key, fallback);
        if (TimeBase.Believed(stamp, TimeBase.UtcNow) != stamp)
            Set(key);
        return (int)Math.Max(0, TimeBase.UtcNow - Prefs.GetInt(key, fallback));
    }
}
