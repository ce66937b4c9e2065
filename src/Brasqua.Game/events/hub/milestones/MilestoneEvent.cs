/*
 * Describes the events that pay gifts for points as static objects under one set of rules. Each
 * supplies its kind, gifts, reporting and panel, with delegates that reach its own two fields in
 * the save data and its own row of the milestone table. Points and Threshold return references
 * through those delegates, so Threshold++ in MilestonePanel changes the save data in memory;
 * writing it to disk is left to the callers. Share, IsComplete and WaitingTier are worked out
 * afresh at each read.
 */
using Brasqua.Game.Core;
using static Brasqua.Game.Ui.ItemIds;

namespace Brasqua.Game.Events;

/// <summary>A weekly event whose points earn three gifts, claimed strictly in order.</summary>
public sealed class MilestoneEvent
{
    public static readonly MilestoneEvent WorldCuisine = new()
    {
        Kind = EventKind.WorldCuisine,
        PointsOf = table => table.WorldCuisine,
        Gifts =
        [
            new(IsTimed: true, (InstantCook, 5), (AntiOverCook, 5), (Energy, 15)),
            new(IsTimed: true, (InstantCook, 10), (AntiOverCook, 10), (Ruby, 2), (Energy, 20)),
            new(IsTimed: true, (InstantCook, 15), (AntiOverCook, 15), (Ruby, 5), (Energy, 25)),
        ],
        SavedPoints = saved => ref saved.WCPoint,
        SavedThreshold = saved => ref saved.WCThreshold,
        Report = action => FirebaseServiceController.instance.TrackingWCEvent(action),
        NewPanel = () => new WorldCuisinePanelController(),
    };

    public static readonly MilestoneEvent MasterChef = new()
    {
        Kind = EventKind.MasterChef,
        PointsOf = table => table.MasterChef,
        Gifts =
        [
            new(IsTimed: false, (IceCream, 5), (Energy, 15)),
            new(IsTimed: false, (InstantCook, 1), (Energy, 15)),
            new(IsTimed: false, (InstantCook, 1), (AntiOverCook, 1), (Energy, 15)),
        ],
        SavedPoints = saved => ref saved.MCPoint,
        SavedThreshold = saved => ref saved.MCThreshold,
        Report = action => FirebaseServiceController.instance.TrackingMCEvent(action),
        NewPanel = () => new MasterChefPanelController(),
    };

    public static readonly MilestoneEvent TreasureHunt = new()
    {
        Kind = EventKind.TreasureHunt,
        PointsOf = table => table.TreasureHunt,
        Gifts =
        [
            new(IsTimed: false, (Ruby, 2), (Energy, 15)),
            new(IsTimed: true, (AntiOverCook, 10), (Energy, 15)),
            new(IsTimed: true, (InstantCook, 15), (Ruby, 5), (Energy, 15)),
        ],
        SavedPoints = saved => ref saved.THPoint,
        SavedThreshold = saved => ref saved.THThreshold,
        Report = action => FirebaseServiceController.instance.TrackingTHEvent(action),
        NewPanel = () => new TreasureHuntPanelController(),
    };

    /// <summary>
    /// Must stay below the three events: static initialisers run from top to bottom, and placed
    /// above them this list would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<MilestoneEvent> All = [WorldCuisine, MasterChef, TreasureHunt];

    /// <summary>
    /// Func cannot return by reference, so the save fields need a delegate type of their own.
    /// </summary>
    private delegate ref int SavedField(EventSystemData saved);

    public required EventKind Kind { get; init; }
    public IReadOnlyList<int> Milestones => PointsOf(EventMilestones.Shipped);
    /// <summary>
    /// Indexed by the same tier as Milestones, so the two need the same length.
    /// </summary>
    public required IReadOnlyList<MilestoneGift> Gifts { get; init; }
    public required Action<string> Report { get; init; }
    /// <summary>
    /// A factory, because a panel's constructor reads the static event that is still being
    /// initialised when this is set.
    /// </summary>
    public required Func<MilestonePanel> NewPanel { get; init; }

    public ref int Points => ref SavedPoints(Saved);

    /// <summary>How many gifts have been claimed.</summary>
    public ref int Threshold => ref SavedThreshold(Saved);

    /// <summary>
    /// The cast avoids integer division. Nothing caps the result here: 60 points against a last
    /// milestone of 50 give 1.2.
    /// </summary>
    public float Share => (float)Points / Milestones[^1];

    /// <summary>
    /// Counts claims, not points, so the last gift must be claimed first. WaitingTier tests this
    /// before it reads Milestones[Threshold], which would be out of range once all are claimed.
    /// With milestones 10, 20 and 30, one claim and 25 points, tier 2 waits; after that claim, 25
    /// is below 30 and the result is 0.
    /// </summary>
    public bool IsComplete => Threshold >= Milestones.Count;

    /// <summary>Master Chef's points can fall back to nothing, so it remembers its first win.</summary>
    public bool HasStarted => Kind == EventKind.MasterChef ? Saved.IsMCStart : Points > 0;

    /// <summary>The gift to be claimed now, from 1; 0 when there is none.</summary>
    public int WaitingTier => !IsComplete && Points >= Milestones[Threshold] ? Threshold + 1 : 0;

    private static EventSystemData Saved => DataController.instance.EventSystemData;

    /// <summary>Its row of the table, which is read whenever it is asked for.</summary>
    private Func<EventMilestones, int[]> PointsOf { get; init; } = null!;

    /// <summary>
    /// Private members cannot be marked required, so an event that leaves this out compiles and
    /// fails when Points is first read.
    /// </summary>
    private SavedField SavedPoints { get; init; } = null!;

    private SavedField SavedThreshold { get; init; } = null!;
}
