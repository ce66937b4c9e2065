namespace Brasqua.Game.Online;

/// <summary>One place on a leaderboard. The reward belongs to the place, whoever holds it.</summary>
public sealed class LBUserData(string username, string avatar, int score, string reward)
{
    public string username { get; private set; } = username;
    public string avatar { get; private set; } = avatar;
    public int score { get; private set; } = score;
    public string reward { get; } = reward;

    public void UpdateLeaderboard(string username, string avatar, int score) =>
        (this.username, this.avatar, this.score) = (username, avatar, score);
}
