/*
 * Builds the named events of the analytics stream and hands them to the client. The typed methods
 * turn their arguments into parameters, add the cohort of group, subgroup and user type where they
 * take one, and pass the lot to LogEvent. LogEvent puts the time and the SDK version in front and
 * queues the result on the client, which decides when to send it. SessionTimeLog and
 * TimePlayRealTimeLog stay silent for less than a whole second.
 */
namespace Brasqua.Game.Online;

/// <summary>The backend's own analytics stream. Each call queues one event on the client.</summary>
public static partial class OrvexAnalytics
{
    public static void LogEvent(string? eventName, params ReadOnlySpan<Parameter> parameters)
    {
        // Without a client the event is dropped, not kept for later, and no error is logged.
        if (OrvexClient.GetInstance() is not { } client)
            return;

        if (string.IsNullOrWhiteSpace(eventName))
        {
            Log.Error("eventName is null or empty!!");
            return;
        }

        var item = new EventItem(eventName);
        // The time is that of the logging, not of the batch's departure. These two go in first, so
        // a caller's parameter of the same name would replace their value in ToJson.
        item.AddParameter(new("utcTime", client.GetUTCTimeInTicks()));
        item.AddParameter(new("sdkVersion", client.GetSDKVersion()));
        foreach (var parameter in parameters)
        {
            // Parameter turns a null name into an empty one, so this test covers both. The event
            // still goes out, without that parameter.
            if (parameter.name == "")
                Log.Error("Parameter name is null or empty!!");
            else
                item.AddParameter(parameter);
        }

        client.AddLogRequestToQueue(item);
    }

    public static void AdImpressionLog(
        string targetLevel, string adPlatform, string adSource, string adType, double value,
        string group = "", string userType = "", string subGroup = "") => LogEvent("ad_impression_log",
    [
        new("targetLevel", targetLevel), new("adPlatform", adPlatform), new("adSource", adSource), new("adType", adType),
        new("value", value), .. Cohort(group, subGroup, userType),
    ]);

    public static void AdImpressionLog(
        string targetLevel, AdPlatform adPlatform, string adSource, string adType, double value,
        string group = "", string userType = "", string subGroup = "") =>
        AdImpressionLog(targetLevel, adPlatform.ToString(), adSource, adType, value, group, userType, subGroup);

    public static void AdsLog(
        string targetLevel, AdType adType, string adWhere, string group, string userType, AdActionType actionType,
        string subGroup = "") => AdsLog(targetLevel, (int)adType, adWhere, group, userType, actionType, subGroup);

    public static void AdsLog(
        string targetLevel, int adType, string adWhere, string group, string userType, AdActionType actionType,
        string subGroup = "") => LogEvent("ads_log",
    [
        new("targetLevel", targetLevel), new("adType", adType), new("adWhere", adWhere),
        .. Cohort(group, subGroup, userType), new("actionType", (int)actionType),
    ]);

    /// <summary>
    /// The direction is in flowType, 1 for earn and 2 for spend; the amount goes out with whatever
    /// sign it came with.
    /// </summary>
    public static void ResourceLog(
        string targetLevel, FlowType flowType, string currency, string source, string sourceDetail, long amount,
        string group = "", string userType = "", string subGroup = "") => LogEvent("resource_log",
    [
        new("targetLevel", targetLevel), new("flowType", (int)flowType), new("currency", currency), new("source", source),
        new("sourceDetail", sourceDetail), new("amount", amount), .. Cohort(group, subGroup, userType),
    ]);

    /// <summary>
    /// Here subGroup comes before userType, unlike in the ad and resource logs. Both are strings,
    /// so a positional mix-up would compile.
    /// </summary>
    public static void FunnelLog(
        string funnelName, int priority, string actionName, string group = "", string subGroup = "", string userType = "") =>
        LogEvent("funnel_log",
        [
            new("funnelName", funnelName), new("actionName", actionName), new("priority", priority),
            .. Cohort(group, subGroup, userType),
        ]);

    /// <summary>Counters of one name add up.</summary>
    public static void CounterLog(
        CounterItem[] counters, string counterType,
        string group = "", string subGroup = "", string userType = "", string mainLevel = "") => LogEvent("counter_log",
    [
        new("counterType", counterType), .. Cohort(group, subGroup, userType), new("mainLevel", mainLevel),
        .. counters.GroupBy(counter => counter.paramterName, (name, same) => new Parameter(name, same.Sum(c => c.value))),
    ]);

    public static void SessionTimeLog(bool isNewUser)
    {
        var seconds = OrvexSessionTime.GetDuration();
        if (seconds < 1)
            return;

        // Both must hold: a known user's first session sends 0, and so does a new user's later
        // one.
        var isFirst = OrvexSessionTime.IsFirstSessionTime() && isNewUser;
        LogEvent("session_time_log", new("duration", seconds), new("isFirstSessionTime", isFirst ? 1 : 0));
    }

    public static void TimePlayRealTimeLog(float timePlay)
    {
        // The cast drops the fraction: 59.9 is sent as 59, while 0.9 becomes 0 and is not sent.
        var seconds = (int)timePlay;
        if (seconds <= 0)
            return;

        Log.Info($"TimePlayRealTimeLog: {seconds}");
        LogEvent("time_play_realtime_log", new Parameter("duration", seconds));
    }

    private static Parameter[] Cohort(string group, string subGroup, string userType) =>
        [new("group", group), new("subGroup", subGroup), new("userType", userType)];
}
