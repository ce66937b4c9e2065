namespace Brasqua.Game.Core;

/// <summary>The season's part of the save.</summary>
public sealed class SSEventGameData
{
    /// <summary>The id of the season that this record belongs to.</summary>
    public int Year;

    /// <summary>The season is over for this player.</summary>
    public bool IsEndEvent;
    public BattlePassData BattlePassData = new();
    public SSEventLeaderboardData LeaderboardData = new();
}
