namespace Brasqua.Game.Kitchen;

public record MarketCookerSettings : MachineSettings
{
    /// <summary>Shifts the place that the burn hints point at.</summary>
    public Vector2 LechTUT { get; init; }
}
