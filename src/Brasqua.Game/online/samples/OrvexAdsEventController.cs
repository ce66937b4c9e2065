/*
 * Turns the events of in-house ads into log lines while this component lives. Start adds five
 * static handlers and OnDestroy removes the same five, so a handler added to one method belongs in
 * the other too.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Online.Samples;

/// <summary>Logs everything that happens to in-house ads.</summary>
public sealed class OrvexAdsEventController : Component
{
    protected override void Start()
    {
        var events = AdInhouseController.Events;
        events.OnAdClickEvent += Clicked;
        events.OnAdOpenedEvent += Opened;
        events.OnAdCloseEvent += Closed;
        events.OnAdLoadFailEvent += FailedToLoad;
        events.OnAdOpenFailEvent += FailedToOpen;
    }

    protected override void OnDestroy()
    {
        // Handlers left behind would stay subscribed, and opening the sample again would then log
        // each event twice.
        var events = AdInhouseController.Events;
        events.OnAdClickEvent -= Clicked;
        events.OnAdOpenedEvent -= Opened;
        events.OnAdCloseEvent -= Closed;
        events.OnAdLoadFailEvent -= FailedToLoad;
        events.OnAdOpenFailEvent -= FailedToOpen;
    }

    private static void Clicked(OrvexAdsData ad) => Log.Info($"Click Ad: {Json.Write(ad)}");

    private static void Opened(OrvexAdsData ad) => Log.Info($"Opened Ad: {Json.Write(ad)}");

    private static void Closed(OrvexAdsData ad) => Log.Info($"Close Ad: {Json.Write(ad)}");

    /// <summary>
    /// A load failure comes without ad data, so the exception is all there is to log.
    /// </summary>
    private static void FailedToLoad(Exception error) => Log.Error(error.Message, error);

    private static void FailedToOpen(OrvexAdsData ad, Exception error) => Log.Error($"Open Ad {ad.fileName} fail: {error.Message}");
}
