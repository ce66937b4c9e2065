/*
 * Passes an impression to OrvexAnalytics, but only when a target level can be asked for; other
 * missing getters become empty strings.
 */
using Brasqua.Game.Online;

namespace Brasqua.Game.Shop;

public static class OrvexImpressionTracking
{
    public static void LogImpression(
        string adPlatform, string adSource, string adFormat, double revenue,
        Func<string>? getTargetLevel, Func<string>? getGroup, Func<string>? getSubGroup, Func<string>? getUserType)
    {
        if (getTargetLevel is null)
            return;

        // The user type goes before the subgroup here, unlike in the parameters above, and the
        // compiler cannot tell the strings apart.
        OrvexAnalytics.AdImpressionLog(getTargetLevel(), adPlatform, adSource, adFormat, revenue,
            getGroup?.Invoke() ?? "", getUserType?.Invoke() ?? "", getSubGroup?.Invoke() ?? "");
    }
}
