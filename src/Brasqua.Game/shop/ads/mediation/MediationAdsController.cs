/*
 * Joins the ad controller's provider calls to the mediation service.
 * SetAdsTrackingAndInitMediation starts the service after a short delay and then sets the handlers
 * for its events. Showing an ad only stores the caller's callbacks and passes the request on; the
 * events that come back later decide which callback runs. Update meanwhile sees to it that an
 * interstitial is asked for again when none is ready.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Shop;

/// <summary>The provider that brings in the mediation service, once the consent step has started it.</summary>
public sealed class MediationAdsController : Component, IAdsInterface
{
    public const string AdditionalConsentKey = "IABTCF_AddtlConsent";

    /// <summary>The mediation service's number in the consent service's list of providers.</summary>
    private const string ProviderId = "2878";
    private const string TargetLevel = "3";
    private const float StartDelay = 0.5f;
    private const float ReloadInterval = 60;
    private const float ResumeDelay = 0.1f;

    private Action? onUserEarnedReward;
    private Action? onAdClosed;
    private Action? onIntersAdsClosed;
    private bool isMediationInit;
    private float timeStamp;

    public static MediationAdsController? Instance => Singleton.Find<MediationAdsController>();

    private static IAdMediation Service => Services.Get<IAdMediation>();

    /// <summary>True too where no form was ever required.</summary>
    public static bool IsCMPConsent()
    {
        // The fallback "NO2878" itself contains 2878, so a missing key gives true, while a stored
        // text without that number gives false.
        var consented = Prefs.GetString(AdditionalConsentKey, $"NO{ProviderId}");
        Log.Info(consented);
        return consented.Contains(ProviderId, StringComparison.Ordinal);
    }

    public void SetAdsTrackingAndInitMediation() => After(StartDelay, () =>
    {
        // Checked after the delay, not before it: two calls within the half second both get here,
        // and the second must not start the service again.
        if (isMediationInit)
            return;

        isMediationInit = true;
        // Consent is read at this moment and handed over once, so a form answered after the start
        // does not reach the service from here.
        Service.Start(Services.Get<GameSettings>().Online.Identities.MediationKey, IsCMPConsent());
        Service.OnImpression = ImpressionSuccessEvent;
        LoadRewardedVideo();
        LoadInterstitial();
    });

    public bool IsVideoRewardAdsReady() => Service.IsRewardedVideoAvailable;

    public bool IsInterstitialAdsReady() => Service.IsInterstitialReady;

    public void LoadRewardedVideo() => Service.OnRewardedVideo = OnRewardedVideo;

    public void LoadInterstitial()
    {
        // Set before the load, because the service may answer within the call, as the local one
        // does.
        Service.OnInterstitial = OnInterstitial;
        Service.LoadInterstitial();
    }

    /// <summary>
    /// The callbacks must be in place before the service is called, since the local one reports
    /// Opened or ShowFailed before it returns. The next request overwrites them.
    /// </summary>
    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed)
    {
        (this.onUserEarnedReward, this.onAdClosed) = (onUserEarnedReward, onAdClosed);
        Service.ShowRewardedVideo();
    }

    public void ShowInterstitial(Action? onAdClosed)
    {
        // Despite the parameter's name this is not the video's onAdClosed field, so the two kinds
        // of ad keep their callbacks apart.
        onIntersAdsClosed = onAdClosed;
        Service.ShowInterstitial();
    }

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this))
            Node.Destroy();
    }

    protected override void Update()
    {
        // The stamp starts at 0, so the first check comes once Time.Now has passed 60. It moves on
        // even if nothing had to be loaded.
        if (Time.Now - timeStamp <= ReloadInterval)
            return;

        timeStamp = Time.Now;
        KeepInterstitialLoaded();
    }

    protected override void OnApplicationPause(bool paused) => Service.SetPaused(paused);

    private static void ImpressionSuccessEvent(AdImpression? impression)
    {
        // An impression without a revenue is dropped, but a revenue of 0 is still reported.
        if (impression?.Revenue != null)
            MediationImpressionTracking.LogImpression(impression, () => TargetLevel);
    }

    private void KeepInterstitialLoaded()
    {
        if (isMediationInit && !Service.IsInterstitialReady)
            Service.LoadInterstitial();
    }

    private void OnRewardedVideo(AdEvent news)
    {
        Log.Info($"Rewarded video: {news}");
        switch (news)
        {
            case AdEvent.Opened:
                AudioController.instance.PauseMusic();
                break;
            case AdEvent.Closed:
                onAdClosed?.Invoke();
                AudioController.instance.UnPauseMusic();
                break;
            // This guarded case has to stand before the plain one, which calls the callback
            // without a check. TestShowVideoReward passes null and ends here.
            case AdEvent.Rewarded when onUserEarnedReward is null:
                Log.Error("no ads earned event fired");
                break;
            case AdEvent.Rewarded:
                onUserEarnedReward();
                break;
        }
    }

    private void OnInterstitial(AdEvent news)
    {
        Log.Info($"Interstitial: {news}");
        // The local service sends Closed straight after ShowSucceeded, so the delay lets the game
        // go on only after both.
        if (news == AdEvent.ShowSucceeded && onIntersAdsClosed != null)
        {
            AfterReal(ResumeDelay, onIntersAdsClosed);
        }
        else if (news == AdEvent.ShowFailed)
        {
            // A replacement is requested first, then the caller goes on without delay, as it would
            // otherwise wait for an ad that never came.
            KeepInterstitialLoaded();
            onIntersAdsClosed?.Invoke();
        }
    }
}
