namespace Brasqua.Game.Platform;

/// <summary>A provider of ads. <see cref="AdsController"/> finds them on its children.</summary>
public interface IAdsInterface
{
    bool IsVideoRewardAdsReady();

    bool IsInterstitialAdsReady();

    void LoadRewardedVideo();

    void LoadInterstitial();

    void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed);

    void ShowInterstitial(Action? onAdClosed);
}
