/*
 * Forwards each report straight to APIController.instance. It keeps no state, queue or check of
 * its own, so arguments pass through unchanged and a failing call reaches the caller.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Online;

/// <summary>Hands what the game reports to the backend's tracking and profile calls.</summary>
public sealed class BackendReports : IBackendReports
{
    /// <summary>
    /// Looked up on each call and not kept, so a replaced instance is used at once.
    /// </summary>
    private static APIController Backend => APIController.instance;

    public void AdsShown(string placement) => Backend.TrackingAdsShow(placement);

    public void AdsViewed(string placement) => Backend.TrackingAdsViewed(placement);

    public void CurrencyEarned(string currency, string source, int amount) =>
        Backend.TrackingResourceEarn(currency, source, amount);

    public void CurrencySpent(string currency, string spentOn, int amount) =>
        Backend.TrackingResourceSpend(currency, spentOn, amount);

    public void ProfileChanged(string name, string facebookId) => Backend.UpdateProfile(new(name, facebookId));
}
