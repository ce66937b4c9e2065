/*
 * Adds a required list of portion places to the machine settings.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Machines with a portion for each level")]
public sealed record SlottedMachineSettings : MachineSettings
{
    [Desc("Where each portion stands")]
    public required Vector2[] Slots { get; init; }
}
