/*
 * Logs one ad impression as a single analytics event, with its revenue under "value" beside the
 * currency that it is counted in.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

public static class AnalyticsImpressionTracking
{
    public static void LogImpression(
        string platform, string source, string unitName, string format, double revenue, string currency) =>
        Analytics.Log("ad_impression",
            ("ad_platform", platform), ("ad_source", source), ("ad_unit_name", unitName), ("ad_format", format),
            ("value", revenue), ("currency", currency));
}
