using Brasqua.Game.Platform;

namespace Brasqua.Game.Shop;

/// <summary>The desktop's ad service. Its only ad is a <see cref="PromotionPanel"/>, which earns nothing.</summary>
public sealed class LocalAdMediation(World world, INetwork network) : IAdMediation
{
    private bool isStarted;
    private bool isShowing;
    private bool hasInterstitial;

    /// <summary>Without them no ad is ever ready.</summary>
    public bool HasAds { get; init; } = true;

    public string Label => "local";

    public bool IsRewardedVideoAvailable => HasAds && isStarted && !isShowing && network.IsOnline;

    public bool IsInterstitialReady => hasInterstitial && IsRewardedVideoAvailable;

    public Action<AdEvent>? OnRewardedVideo { private get; set; }
    public Action<AdEvent>? OnInterstitial { private get; set; }
    public Action<AdImpression?>? OnImpression { private get; set; }

    public void Start(string appKey, bool hasConsent) => isStarted = true;

    public void LoadInterstitial()
    {
        hasInterstitial = HasAds && network.IsOnline;
        OnInterstitial?.Invoke(hasInterstitial ? AdEvent.Ready : AdEvent.LoadFailed);
    }

    public void ShowRewardedVideo() => Show(IsRewardedVideoAvailable, isRewarded: true, OnRewardedVideo);

    public void ShowInterstitial() => Show(IsInterstitialReady, isRewarded: false, OnInterstitial);

    /// <summary>The promotion is part of the game's own world, and stands still when that does.</summary>
    public void SetPaused(bool paused) { }

    private void Show(bool isReady, bool isRewarded, Action<AdEvent>? report)
    {
        if (!isReady)
        {
            report?.Invoke(AdEvent.ShowFailed);
            return;
        }

        isShowing = true;
        hasInterstitial &= isRewarded;
        new PromotionPanel(isRewarded, Dismissed).Open(world.Scenes.Persistent.Root);
        report?.Invoke(AdEvent.Opened);
        OnImpression?.Invoke(new(0, "brasqua", "restaurants", isRewarded ? "rewarded_video" : "interstitial"));

        // All of it waits for the dismissal, so that nothing that the ad leads to happens behind it.
        void Dismissed(bool wasFinished)
        {
            isShowing = false;
            if (wasFinished)
                report?.Invoke(isRewarded ? AdEvent.Rewarded : AdEvent.ShowSucceeded);
            report?.Invoke(AdEvent.Closed);
        }
    }
}
