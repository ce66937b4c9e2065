using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>The level whose first win lets the player into an event.</summary>
public readonly record struct EventGate(int Restaurant, int Level)
{
    /// <summary>Before this one the menu shows no event at all.</summary>
    public static readonly EventGate Hub = new(1, 7);

    public bool IsPassed => DataController.instance.GetLevelState(Restaurant, Level) > 0;

    public static EventGate Of(EventKind kind) => kind switch
    {
        EventKind.Championship => new(2, 10),
        EventKind.WorldCuisine or EventKind.MasterChef => new(2, 3),
        EventKind.TreasureHunt or EventKind.Mini => new(2, 8),
        EventKind.GiftBox => new(1, 15),
        _ => new(1, 10),
    };
}
