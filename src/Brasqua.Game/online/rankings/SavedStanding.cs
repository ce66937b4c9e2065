/*
 * Gives two save records one set of names by holding references to their fields, not copies, so a
 * write to Points or End changes the record itself. Writing does not store it: the caller still
 * has to save.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Online;

/// <summary>The save's fields for one leaderboard, whichever record holds them.</summary>
internal readonly ref struct SavedStanding(ref bool isStarted, ref bool hasSeenInfo, ref int points, ref int rank, ref double end)
{
    /// <summary>
    /// A readonly ref cannot be pointed elsewhere, but the value behind it can be written.
    /// </summary>
    public readonly ref bool IsStarted = ref isStarted;
    public readonly ref bool HasSeenInfo = ref hasSeenInfo;
    public readonly ref int Points = ref points;
    public readonly ref int Rank = ref rank;
    public readonly ref double End = ref end;

    public static SavedStanding In(EventSystemData saved) =>
        new(ref saved.IsLBStart, ref saved.ShowLBInfo, ref saved.LBPoint, ref saved.LBTop, ref saved.LBEndTime);

    public static SavedStanding In(SSEventLeaderboardData saved) =>
        new(ref saved.IsLBStart, ref saved.ShowLBInfo, ref saved.LBPoint, ref saved.LBTop, ref saved.LBEndTime);
}
