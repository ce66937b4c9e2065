namespace Brasqua.Game.Kitchen;

/// <summary>A station that looks after a row of others.</summary>
public record GroupSettings : StationSettings
{
    public string[] Members { get; init; } = [];

    /// <summary>The machine that unlocks the row. Without it, the first member's.</summary>
    public int? MachineId { get; init; }
}
