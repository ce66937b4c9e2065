namespace Brasqua.Game.Online;

public abstract partial class OrvexRanking
{
    /// <summary>A running event as it is sent. Its times are UTC ticks since the year 1.</summary>
    public sealed class EventRawData
    {
        public string id = "";
        public string scoreType = "";
        public string triggerPoint = "";
        public int eventType;
        public long endTime;
        public long endClaimTime;
        public string milestones = "";
        public RewardTopRawData[] rewards = [];
    }

    public sealed class RewardTopRawData
    {
        /// <summary>"from|to"</summary>
        public string topRange = "";
        public string reward = "";
    }

    public sealed class EventData(EventRawData raw)
    {
        public readonly string id = raw.id;
        public readonly string scoreType = raw.scoreType;
        public readonly string triggerPoint = raw.triggerPoint;
        public readonly int eventType = raw.eventType;
        public readonly long endTime = raw.endTime;
        public readonly long endClaimTime = raw.endClaimTime;
        public readonly string milestones = raw.milestones;
        public readonly RewardTopData[] rewards = Array.ConvertAll(raw.rewards, band => new RewardTopData(band));
    }

    /// <summary>The reward for a band of ranks: a JSON object from item id to amount.</summary>
    public sealed class RewardTopData(RewardTopRawData raw)
    {
        public readonly int fromTop = new BarRow(raw.topRange).Number<int>(0);
        public readonly int toTop = new BarRow(raw.topRange).Number<int>(1);
        public readonly string reward = raw.reward;
    }

    public sealed class EventScoreUpdateData(string eventId, int score) : ISerializableObject
    {
        public readonly string eventId = eventId;
        public readonly int score = score;
    }
}
