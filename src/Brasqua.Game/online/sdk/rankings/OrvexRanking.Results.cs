namespace Brasqua.Game.Online;

public abstract partial class OrvexRanking
{
    public sealed class EventFinishedRawData
    {
        public string id = "";
        public int top;
        public string reward = "";
        public string milestones = "";
        public string[] topPlayerRawDatas = [];
    }

    public sealed class EventFinishedData(EventFinishedRawData raw)
    {
        public readonly string id = raw.id;

        /// <summary>The player's final rank.</summary>
        public readonly int top = raw.top;
        public readonly string reward = raw.reward;

        /// <summary>The event's score type.</summary>
        public readonly string milestones = raw.milestones;
        public readonly UserData[] topPlayerDatas = Array.ConvertAll(raw.topPlayerRawDatas, UserData.Parse);
    }

    public sealed record UserData(string userId, string userName, string avatar, int score, bool isSelf)
    {
        /// <summary>"id|name|avatar|score", with a fifth field on the player's own row.</summary>
        public static UserData Parse(string text)
        {
            var row = new BarRow(text);
            return new(row.Text(0), row.Text(1), row.Text(2), row.Number<int>(3), isSelf: row.Count > 4);
        }
    }
}
