namespace Brasqua.Game.Events;

/// <summary>One row of a leaderboard. Ranks count from 1.</summary>
public sealed class LeaderboardElementData(int rank, string username, string avatar, int score, string? reward)
{
    public readonly int rank = rank;
    public readonly string username = username;
    public readonly string avatar = avatar;
    public readonly int score = score;
    public readonly Dictionary<string, int> reward = RewardList.Parse(reward);
}
