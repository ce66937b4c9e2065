using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>Moments in the key-value store, on the UTC clock.</summary>
internal static class Stamps
{
    /// <summary>Such a stamp is a float, so it may be up to 32 seconds off.</summary>
    public static void SetCoarse(string key) => Prefs.SetFloat(key, (float)TimeBase.UtcNow);

    public static double SinceCoarse(string key) => TimeBase.UtcNow - Prefs.GetFloat(key);

    public static void Set(string key) => Prefs.SetInt(key, (int)TimeBase.UtcNow);

    /// <summary>In whole seconds. A stamp in the future, after the clock was set back, counts as now.</summary>
    public static int Since(string key, int fallback = 0) => (int)Math.Max(0, TimeBase.UtcNow - Prefs.GetInt(key, fallback));
}
