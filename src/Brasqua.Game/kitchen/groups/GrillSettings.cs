namespace Brasqua.Game.Kitchen;

public sealed record GrillSettings : StationSettings
{
    public string[] SausageMachines { get; init; } = [];

    public string[] SausageLocks { get; init; } = [];

    public string[] SteakMachines { get; init; } = [];

    public string[] SteakLocks { get; init; } = [];
}
