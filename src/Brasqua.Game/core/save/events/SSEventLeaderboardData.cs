/*
 * Holds the season leaderboard's points, last shown rank and end time, all zero at first.
 */
namespace Brasqua.Game.Core;

public sealed class SSEventLeaderboardData
{
    public bool ShowLBInfo;
    public bool IsLBStart;
    public int LBPoint;

    /// <summary>The rank last shown.</summary>
    public int LBTop;
    public double LBEndTime;
}
