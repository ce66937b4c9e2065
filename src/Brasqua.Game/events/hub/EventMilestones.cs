using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>The table "event_milestones": the points that each of a weekly event's three gifts takes.</summary>
public sealed class EventMilestones
{
    public int[] WorldCuisine = [];
    public int[] MasterChef = [];
    public int[] TreasureHunt = [];

    public static EventMilestones Shipped => Tables.Load<EventMilestones>("event_milestones");
}
