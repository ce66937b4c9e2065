namespace Brasqua.Game.Kitchen;

/// <summary>A machine with a portion for each of its levels.</summary>
public sealed record SlottedMachineSettings : MachineSettings
{
    public required Vector2[] Slots { get; init; }
}
