using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Online;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Shop;

public sealed partial class AdsController
{
    private const string FifthInterstitialToken = "k4q7ad";
    private const string TenthInterstitialToken = "w9m2ad";

    /// <summary>The requests turned down since the last interstitial, by <see cref="AdBreak"/>.</summary>
    private readonly int[] skipped = new int[Enum.GetValues<AdBreak>().Length];

    private AdsFullCondition adsFullCondition = new();
    private float adsFullTimeStamp = LongAgo;

    /// <summary>Since the game was started.</summary>
    public int interstitialDisplayedCount { get; private set; }

    /// <summary>Shows an interstitial if one is due, and goes on afterwards or at once.</summary>
    public void TakeBreak(int chap, int level, AdBreak type, Action? then = null)
    {
        if (CanShowIntersAds(chap, level, type))
            ShowInterstitial(then);
        else
            then?.Invoke();
    }

    /// <summary>Every call counts as a request, so ask once.</summary>
    public bool CanShowIntersAds(int chap, int level, AdBreak type) =>
        DataController.instance.RemoveAds != 1
        && CanShowAds(AdPlacements.NoInterstitial)
        && PurchaseHistory.Total < PlayerClassifyController.instance.playerClassifyData.moneyThresholds[0]
        && (chap > adsFullCondition.Chap || level >= adsFullCondition.Level)
        && CountRequest(type)
        && Time.RealNow - adsFullTimeStamp > adsFullCondition.TimeCheck;

    /// <summary>The callback runs exactly once, whether or not there is an ad to show.</summary>
    public void ShowInterstitial(Action? onIntersAdsClosed)
    {
        if (Device.IsOnline && MediationAdsController.Instance != null)
        {
            ResetTimeStamp();
            foreach (var provider in providers)
            {
                if (provider.IsInterstitialAdsReady())
                {
                    CountInterstitial();
                    provider.ShowInterstitial(onIntersAdsClosed);
                    return;
                }

                Log.Info("No Interestitial Ads to show");
            }
        }

        onIntersAdsClosed?.Invoke();
    }

    /// <summary>Starts the least gap between two interstitials anew. It runs in real time, also behind a pause.</summary>
    public void ResetTimeStamp() => adsFullTimeStamp = Time.RealNow;

    private bool CountRequest(AdBreak type)
    {
        var toSkip = type switch
        {
            AdBreak.Win => adsFullCondition.WinCount,
            AdBreak.Lose => adsFullCondition.FailCount,
            _ => adsFullCondition.PauseCount == -1 ? int.MaxValue : adsFullCondition.PauseCount,
        };
        var isDue = skipped[(int)type]++ >= toSkip;
        if (isDue)
            skipped[(int)type] = 0;
        return isDue;
    }

    private void CountInterstitial()
    {
        var inLife = ++DataController.instance.gameData.AdsInterstitialCount;
        if (inLife is 5 or 10)
            APIController.instance.TrackingAttribution(inLife == 5 ? FifthInterstitialToken : TenthInterstitialToken);
        Array.Clear(skipped);
        interstitialDisplayedCount++;
    }
}
