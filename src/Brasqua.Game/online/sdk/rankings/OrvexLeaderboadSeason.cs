namespace Brasqua.Game.Online;

public sealed class OrvexLeaderboadSeason : OrvexRanking
{
    public static void GetActiveEventsData(Action<EventData[]>? onComplete, Action<long, string>? errorCallback = null) =>
        FetchEvents(Get($"/api/leaderboardseason/events"), onComplete, errorCallback);

    public static void GetLeaderBoard(
        string eventId, Action<LeaderboardInfo>? onComplete, Action<long, string>? errorCallback = null) =>
        FetchBoard(Get($"/api/leaderboardseason/leaderboard?eventId={eventId}"), onComplete, errorCallback);

    public static void UpdateScore(string eventId, long score, Action? onComplete, Action<long, string>? errorCallback = null)
    {
        var body = new LeaderboardSeasonUpdateScoreRequest(eventId, score);
        Tell(Post($"/api/leaderboardseason/update"), body, onComplete, errorCallback);
    }

    public sealed class LeaderboardSeasonUpdateScoreRequest(string eventId, long score) : ISerializableObject
    {
        public readonly string eventId = eventId;
        public readonly long score = score;
    }
}
