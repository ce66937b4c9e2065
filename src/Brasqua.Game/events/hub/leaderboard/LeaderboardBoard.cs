using Brasqua.Game.Core;
using Brasqua.Game.Online;

namespace Brasqua.Game.Events;

/// <summary>One of the two rankings, as its panels see it.</summary>
public sealed class LeaderboardBoard
{
    /// <summary>The portrait frame that the season's winner takes.</summary>
    public const int ChampionFrame = 31102421;

    public static readonly LeaderboardBoard Championship = new() { Kind = EventKind.Championship };
    public static readonly LeaderboardBoard Season = new() { Kind = EventKind.SeasonRanking };

    public EventKind Kind { get; private init; }

    public bool IsSSEvent => Kind == EventKind.SeasonRanking;

    /// <summary>Null until they have been loaded.</summary>
    public LeaderboardData? Rows => IsSSEvent ? Api.SSEventLeaderboardRunningData : Api.LeaderboardRunningData;

    public OrvexEventTimeline.EventFinishedData? Finished => IsSSEvent ? Api.SSEventFinishData : Api.EventFinishData;

    public bool IsLoading =>
        Saved.IsStarted && Rows is null && (IsSSEvent ? Api.SSEventRunningData : Api.EventRunningData) is { id.Length: > 0 };

    public bool HasScored => Rows?.score > 0 || Saved.Points > 0;

    /// <summary>The rank that the player saw last.</summary>
    public int ShownRank { get => Saved.Rank; set => Saved.Rank = value; }

    private static APIController Api => APIController.instance;

    private SavedStanding Saved => IsSSEvent
        ? SavedStanding.In(DataController.instance.SSEventGameData.LeaderboardData)
        : SavedStanding.In(DataController.instance.EventSystemData);

    public bool WinsFrame(int rank) => IsSSEvent && rank == 1;
}
