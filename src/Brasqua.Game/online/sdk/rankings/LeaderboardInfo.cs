namespace Brasqua.Game.Online;

/// <summary>The player's standing, and the rows at the top.</summary>
public sealed class LeaderboardInfo(LeaderboardInfoRaw raw)
{
    public readonly string username = raw.username;
    public readonly string avatar = raw.avatar;
    public readonly long score = raw.score;
    public readonly int rank = raw.rank;
    public readonly int limit = raw.limit;
    public readonly List<LeaderboardItem> leaderboard = raw.leaderboard.ConvertAll(LeaderboardItem.Parse);
}
