/*
 * Carries the hint shift that cookers pass to ShiftReports while linking.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Cookers of the night market")]
public record MarketCookerSettings : MachineSettings
{
    [Desc("Shifts the place that the burn hints point at")]
    public Vector2 LechTUT { get; init; }
}
