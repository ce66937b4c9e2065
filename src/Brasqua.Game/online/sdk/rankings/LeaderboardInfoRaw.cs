namespace Brasqua.Game.Online;

public sealed class LeaderboardInfoRaw
{
    public string username = "";
    public string avatar = "";
    public long score;
    public int rank;
    public int limit;
    public List<string> leaderboard = [];
}
