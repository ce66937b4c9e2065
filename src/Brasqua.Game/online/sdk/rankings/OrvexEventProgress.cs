namespace Brasqua.Game.Online;

/// <summary>Ranking events that open when the player reaches a trigger point.</summary>
public sealed class OrvexEventProgress : OrvexRanking
{
    public static void GetEventData(
        string triggerPoint, Action<EventData>? onEventExist, Action<long, string>? errorCallback = null) =>
        OrvexClient.GetInstance()?.Send<EventRawData>(
            Get($"/api/sdk/ranking/events?rankingType=2&triggerPoint={triggerPoint}"),
            raw =>
            {
                if (raw != null)
                    onEventExist?.Invoke(new(raw));
            },
            errorCallback);

    public static void GetFinishEvents(Action<EventFinishedData[]>? onComplete, Action<long, string>? errorCallback = null) =>
        FetchFinished(RankingType.ByTrigger, onComplete, errorCallback);

    public static void UpdateScore(string eventId, int score) => PostThrottled(RankingType.ByTrigger, eventId, score);

    public static void ClaimReward(string eventId, Action? onSuccess, Action<long, string>? errorCallback = null) =>
        Claim(RankingType.ByTrigger, eventId, onSuccess, errorCallback);
}
