namespace Brasqua.Game.Online;

/// <summary>Ranking events that are chosen by the player's rating: the world championship and the season's.</summary>
public sealed class OrvexEventTimeline : OrvexRanking
{
    public static void GetActiveEventsData(
        double ratingPoint, Action<EventData[]>? onComplete, Action<long, string>? errorCallback = null) =>
        FetchEvents(Get($"/api/sdk/ranking/events?rankingType=1&ratingPoint={ratingPoint}"), onComplete, errorCallback);

    public static void GetFinishEvents(Action<EventFinishedData[]>? onComplete, Action<long, string>? errorCallback = null) =>
        FetchFinished(RankingType.ByRating, onComplete, errorCallback);

    public static void UpdateScore(string eventId, int score) => PostThrottled(RankingType.ByRating, eventId, score);

    public static void UpdateScoreAndGetLeaderBoard(
        string eventId, int score, Action<UserData[]>? onComplete, Action<long, string>? errorCallback = null) =>
        FetchList<string, UserData>(
            Post($"/api/sdk/ranking/leaderboard/{eventId}?score={score}&rankingType=1"),
            UserData.Parse,
            onComplete,
            errorCallback);

    public static void ClaimReward(string eventId, Action? onSuccess, Action<long, string>? errorCallback = null) =>
        Claim(RankingType.ByRating, eventId, onSuccess, errorCallback);
}
