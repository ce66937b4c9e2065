namespace Brasqua.Game.Online;

/// <summary>The all-time leaderboards.</summary>
public sealed class OrvexLeaderboard : OrvexRanking
{
    public static void GetLeaderBoardGlobal(Action<LeaderboardInfo>? onComplete, Action<long, string>? errorCallback = null) =>
        FetchBoard(Get($"/api/leaderboard/global"), onComplete, errorCallback);

    public static void GetLeaderBoardInCountry(Action<LeaderboardInfo>? onComplete, Action<long, string>? errorCallback = null) =>
        FetchBoard(Get($"/api/leaderboard/country"), onComplete, errorCallback);

    public static void UpdateScore(long score, Action? onComplete, Action<long, string>? errorCallback = null) =>
        Tell(Post($"/api/leaderboard/update"), new LeaderboardUpdateScoreRequest(score), onComplete, errorCallback);
}
