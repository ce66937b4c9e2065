namespace Brasqua.Game.Kitchen;

public sealed record CounterSettings : MarketCookerSettings
{
    /// <summary>A tap on the empty machine starts it.</summary>
    public bool CanCook { get; init; }

    /// <summary>Other names for the clips of its rig: at rest, cooking, ready, burnt.</summary>
    public string[] SkeletonAnim { get; init; } = [];
}
