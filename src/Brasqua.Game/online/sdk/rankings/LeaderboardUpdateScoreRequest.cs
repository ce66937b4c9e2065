namespace Brasqua.Game.Online;

public sealed class LeaderboardUpdateScoreRequest(long score) : ISerializableObject
{
    public readonly long score = score;
}
