namespace Brasqua.Game.Events;

/// <summary>The points that each of a weekly event's three gifts takes.</summary>
public static class EventMilestones
{
    public static readonly IReadOnlyList<int> WorldCuisine = [50, 200, 500];
    public static readonly IReadOnlyList<int> MasterChef = [5, 10, 15];
    public static readonly IReadOnlyList<int> TreasureHunt = [5, 15, 30];
}
