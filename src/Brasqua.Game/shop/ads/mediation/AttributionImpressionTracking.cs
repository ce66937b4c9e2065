/*
 * Hands one impression's revenue to the attribution service, and turns an empty placement into
 * null so that both mean none.
 */
using Brasqua.Game.Platform;

namespace Brasqua.Game.Shop;

public static class AttributionImpressionTracking
{
    public static void LogImpression(
        string source, string network, string unitName, double revenue, string currency, string? placement) =>
        Services.Get<IAttribution>().TrackAdRevenue(
            new(source, revenue, currency, network, unitName, string.IsNullOrEmpty(placement) ? null : placement));
}
