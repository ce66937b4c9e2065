namespace Brasqua.Game.Platform;

/// <summary>Loads and shows ads. It reports on the main thread, and showing an ad does not pause the application.</summary>
public interface IAdMediation
{
    /// <summary>What revenue reports call this service.</summary>
    string Label { get; }

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    // One handler each, not events: a handler that was added twice would grant a reward twice.
    Action<AdEvent>? OnRewardedVideo { set; }
    Action<AdEvent>? OnInterstitial { set; }
    Action<AdImpression?>? OnImpression { set; }

    /// <summary>From here on the service loads rewarded videos by itself, and follows the state of the network.</summary>
    void Start(string appKey, bool hasConsent);

    void LoadInterstitial();

    void ShowRewardedVideo();

    void ShowInterstitial();

    void SetPaused(bool paused);
}
