using Brasqua.Game.Platform;

namespace Brasqua.Game.Online.Samples;

/// <summary>Where an app would put a mediation service. It is listed as a provider, and never has an ad.</summary>
public class SampleMediationAdsController : Component, IAdsInterface
{
    public bool IsVideoRewardAdsReady() => false;

    public bool IsInterstitialAdsReady() => false;

    public void LoadRewardedVideo() { }

    public void LoadInterstitial() { }

    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) { }

    public void ShowInterstitial(Action? onAdClosed) { }
}
