namespace Brasqua.Game.Online;

public sealed record LeaderboardItem(
    string countryCode, string country, string userId, string userName, string avatar, long score, bool isSelf)
{
    /// <summary>The fields in this order, joined by bars. The player's own row ends in "0".</summary>
    public static LeaderboardItem Parse(string text)
    {
        var row = new BarRow(text);
        return new(row.Text(0), row.Text(1), row.Text(2), row.Text(3), row.Text(4), row.Number<long>(5), row.Text(6) == "0");
    }
}
