namespace Brasqua.Game.Core;

/// <summary>
/// The weekly events' part of the save. LB is the world championship, WC World Cuisine, MC Master Chef and TH
/// Treasure Hunt.
/// </summary>
public sealed class EventSystemData
{
    // The event's intro has been shown with its info page.
    public bool ShowLBInfo;
    public bool ShowWCInfo;
    public bool ShowMCInfo;
    public bool ShowTHInfo;

    // The player has scored in the running event.
    public bool IsLBStart;
    public bool IsMCStart;

    public int LBPoint;

    /// <summary>The rank last shown, where the rank-change animation starts.</summary>
    public int LBTop;

    /// <summary>One of the events' <c>ScoreTypes</c>, or empty while none is known.</summary>
    public string LBScoreType = "";

    // A threshold counts the milestones claimed, 0 to 3.
    public int WCPoint;
    public int WCThreshold;
    public int MCPoint;
    public int MCThreshold;
    public int THPoint;
    public int THThreshold;

    // The end of the window that the values above belong to: UTC for the championship, local for the others.
    public double LBEndTime;
    public double WCEndTime;
    public double MCEndTime;
    public double THEndTime;
    public double MiniEndTime;
}
