/*
 * Splits one impression into the values that each tracker takes, with the mediation service's
 * label as the platform. Revenue counts as US dollars for analytics and attribution, while the
 * backend call carries no currency and sends nothing if getTargetLevel is null.
 */
using Brasqua.Game.Platform;

namespace Brasqua.Game.Shop;

/// <summary>Reports what an impression earned to analytics, attribution and our backend, in that order.</summary>
public static class MediationImpressionTracking
{
    private const string Dollars = "USD";

    public static void LogImpression(
        AdImpression impression, Func<string>? getTargetLevel,
        Func<string>? getGroup = null, Func<string>? getSubGroup = null, Func<string>? getUserType = null)
    {
        var platform = Services.Get<IAdMediation>().Label;
        var (network, instance, format) = (impression.AdNetwork, impression.InstanceName, impression.AdUnit);
        // MediationAdsController has already dropped a null revenue; the 0 covers a caller that
        // has not.
        var revenue = impression.Revenue ?? 0;
        AnalyticsImpressionTracking.LogImpression(platform, network, instance, format, revenue, Dollars);
        AttributionImpressionTracking.LogImpression(platform, network, instance, revenue, Dollars, impression.Placement);
        OrvexImpressionTracking.LogImpression(
            platform, network, format, revenue, getTargetLevel, getGroup, getSubGroup, getUserType);
    }
}
