using Brasqua.Game.Platform;

namespace Brasqua.Game.Online;

/// <summary>Lets the ads service choose between our own ad and those of the providers on this node and below it.</summary>
public class OrvexAdManager(AdInhouseController adInhouseController) : Component
{
    private IAdsInterface[] adOutHouseController = [];

    public virtual bool IsRewardVideoAdsReady() => Providers.Any(provider => provider.IsVideoRewardAdsReady());

    public virtual bool IsInterstitialReady() => Providers.Any(provider => provider.IsInterstitialAdsReady());

    public virtual bool CanShowAds(string adsName) => true;

    /// <summary>Neither callback runs when there is nothing to show.</summary>
    public virtual void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) =>
        OrvexAds.GetAdSource(OrvexAdsStore.VideoSlot, source =>
            Choose(source, provider => provider.IsVideoRewardAdsReady(), adInhouseController.LoadRewardedVideo, warn: null)
                ?.ShowVideoAds(onUserEarnedReward, onAdClosed));

    /// <param name="OnShowCompleted">An interstitial has been handed to a provider.</param>
    /// <param name="onAdClosed">That provider has closed it.</param>
    public virtual void ShowInterstitial(Action? OnShowCompleted, Action? onAdClosed) =>
        OrvexAds.GetAdSource(OrvexAdsStore.InterstitialSlot, source =>
        {
            var chosen = Choose(
                source, provider => provider.IsInterstitialAdsReady(), adInhouseController.LoadInterstitial, OrvexCore.Instance.LogWarning);
            chosen?.ShowInterstitial(onAdClosed);
            if (chosen != null)
                OnShowCompleted?.Invoke();
        });

    private IEnumerable<IAdsInterface> Providers => adOutHouseController.Append(adInhouseController);

    protected override void Start() => adOutHouseController =
        [.. Node.InChildren<IAdsInterface>().Where(provider => provider is not AdInhouseController and Component { Node.ActiveInTree: true })];

    /// <summary>Our own ad comes first if the service says so, and last if not.</summary>
    private IAdsInterface? Choose(AdSourceType source, Predicate<IAdsInterface> isReady, Action loadOwn, Action<string>? warn)
    {
        if (IsDestroyed)
            return null;

        var ownFirst = source == AdSourceType.InHouse;
        if (ownFirst && isReady(adInhouseController))
            return adInhouseController;
        if (ownFirst)
            loadOwn();
        if (Array.Find(adOutHouseController, isReady) is { } other)
            return other;

        warn?.Invoke("No Ads OutHouse");
        if (ownFirst)
            return null;
        if (isReady(adInhouseController))
            return adInhouseController;

        warn?.Invoke("No Ads Inhouse");
        loadOwn();
        return null;
    }
}
