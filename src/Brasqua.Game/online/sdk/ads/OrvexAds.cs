using System.Globalization;

namespace Brasqua.Game.Online;

/// <summary>The client of the service that hands out our own cross-promotion ads.</summary>
public static class OrvexAds
{
    /// <summary>Any failure, also of the callback itself, answers with the defaults.</summary>
    public static void GetConfig(Action<AdsConfig> callBack) => OrvexClient.GetInstance()?.Send<AdsConfig>(
        RequestInfo.Get(DomainHelper.domainAds, $"/api/ads/config"), config => callBack(config ?? new()), (_, _) => callBack(new()));

    public static void LoadAds(OrvexAdsType type, Action<Campaign?>? onComplete, Action<long, string>? errorCallback = null) =>
        OrvexClient.GetInstance()?.Send(
            RequestInfo.Get(DomainHelper.domainAds, $"/api/ads/load?type={(int)type}"), onComplete, errorCallback);

    public static void ActionAds(
        ActionAdsData.AdsActionType act, OrvexAdsType type, string campId,
        Action? onComplete = null, Action<long, string>? errorCallback = null) =>
        OrvexClient.GetInstance()?.Send<string>(
            RequestInfo.Post(DomainHelper.domainAds, $"/api/ads/interact"),
            _ => onComplete?.Invoke(),
            errorCallback,
            new ActionAdsData(campId, act, type));

    public static void GetAdSource(OrvexAdsType type, Action<AdSourceType> onComplete)
    {
        // The client reports a callback that throws as a failed request, which must not answer a second time.
        var answered = false;
        OrvexClient.GetInstance()?.Send<string>(
            RequestInfo.Get(DomainHelper.domainAds, $"/api/ads/getAdSource?type={(int)type}"),
            reply => Answer(int.TryParse(reply, CultureInfo.InvariantCulture, out var source) ? (AdSourceType)source : AdSourceType.OutHouse),
            (_, _) => Answer(AdSourceType.OutHouse));

        void Answer(AdSourceType source)
        {
            if (answered)
                return;
            answered = true;
            onComplete(source);
        }
    }

    public sealed class AdsConfig
    {
        /// <summary>A creative folder with this many files is emptied.</summary>
        public int fileLimitCount = 60;
        public bool enableFirstRequestAds = true;
    }
}
