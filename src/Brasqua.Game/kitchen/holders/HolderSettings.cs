/*
 * Gives a `MachineFeeder` its machines; their order decides which is filled first.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Holders that fill machines")]
public sealed record HolderSettings : StationSettings
{
    [Desc("The machines that it fills, in the order they are tried")]
    public required string[] Machines { get; init; }
}
