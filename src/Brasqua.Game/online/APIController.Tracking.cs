/*
 * Passes the game's reports to the analytics and attribution services. Most of them carry
 * GetLevel, which reads the level last noted in Prefs, and the video reports share TrackVideo so
 * that they differ only in their action. TrackingLevel is given its level by the caller instead.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Online;

public sealed partial class APIController
{
    /// <summary>The key under which a level notes itself as it starts: "chapter_level_stars".</summary>
    public const string LevelPlayedKey = "level_played";

    /// <summary>
    /// Reports count classes from one, so a classification of 0 is sent as "1".
    /// </summary>
    private static string UserType => $"{PlayerClassifyController.instance.GetPlayerClassifyLevel() + 1}";

    /// <summary>
    /// Before a level has been noted, reports carry "0_0_0".
    /// </summary>
    public string GetLevel() => Prefs.GetString(LevelPlayedKey, "0_0_0");

    /// <summary>The time from a level's start to its end is measured along the way.</summary>
    public void TrackingLevel(int chapter, int level, int state, LevelTrackingStatus status) =>
        OrvexAnalytics.LevelLog($"{chapter}_{level}_{state}", status, $"chapter_{chapter}", UserType, $"state_{state}");

    public void TrackingAdsShow(string adsName) => TrackVideo(adsName, AdActionType.show);

    public void TrackingAdsClick(string adsName) => TrackVideo(adsName, AdActionType.click);

    public void TrackingAdsViewed(string adsName) => TrackVideo(adsName, AdActionType.view);

    /// <summary>
    /// Earning and spending differ only in the flow type; the amount is sent as given, without a
    /// change of sign.
    /// </summary>
    public void TrackingResourceEarn(string currency, string sourceDetail, int amount) =>
        OrvexAnalytics.ResourceLog(GetLevel(), FlowType.earn, currency, "", sourceDetail, amount);

    public void TrackingResourceSpend(string currency, string sourceDetail, int amount) =>
        OrvexAnalytics.ResourceLog(GetLevel(), FlowType.spend, currency, "", sourceDetail, amount);

    public void TrackingFunnel(int priority, string key) => OrvexAnalytics.FunnelLog("tutorial_funnel", priority, key);

    /// <summary>
    /// The value is labelled as US dollars without conversion, so the caller must supply it in
    /// dollars.
    /// </summary>
    public void TrackingAdImpression(AdImpressionRequest impression) => OrvexAnalytics.LogEvent(
        "ad_impression",
        new("ad_platform", impression.ad_platform),
        new("ad_source", impression.ad_source),
        new("ad_unit_name", impression.ad_unit_name),
        new("ad_format", impression.ad_format),
        new("currency", "USD"),
        new("value", impression.value),
        new("rechargePoint", GetLevel()),
        new("userType", UserType));

    /// <summary>
    /// This goes to the attribution service alone, without level or user type.
    /// </summary>
    public void TrackingAttribution(string eventToken) => Services.Get<IAttribution>().TrackEvent(eventToken);

    private void TrackVideo(string placement, AdActionType action) =>
        OrvexAnalytics.AdsLog(GetLevel(), AdType.videoReward, placement, "", UserType, action);
}
