namespace Brasqua.Game.Online;

/// <summary>The game's copy of a leaderboard, in which the player climbs before the backend has answered.</summary>
public sealed class LeaderboardData
{
    /// <summary>In the order of rank.</summary>
    public readonly List<LBUserData> userDatas = [];

    // The player's own standing. Without a row of their own they count as last.
    public string username = "";
    public string avatar = "";
    public int score;
    public int top;
    public string reward = "";

    public LeaderboardData(OrvexEventTimeline.UserData[] rows, Func<int, string> rewardFor)
    {
        top = rows.Length;
        foreach (var row in rows)
        {
            var rank = userDatas.Count + 1;
            userDatas.Add(new(row.userName, row.avatar, row.score, rewardFor(rank)));
            if (row.isSelf)
                (username, avatar, score, top, reward) = (row.userName, row.avatar, row.score, rank, rewardFor(rank));
        }
    }

    /// <summary>Moves the player up past everyone who has no more than the new total.</summary>
    public void Rerank(int total)
    {
        if (top < 1 || top > userDatas.Count)
            return;

        score = total;
        for (; top > 1 && userDatas[top - 2] is var above && above.score <= total; top--)
            userDatas[top - 1].UpdateLeaderboard(above.username, above.avatar, above.score);
        userDatas[top - 1].UpdateLeaderboard(username, avatar, score);
        reward = userDatas[top - 1].reward;
    }
}
