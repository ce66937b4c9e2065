/*
 * Carries the flag that limits a BingsuMachine to its first plate.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Ice shavers")]
public sealed record BingsuSettings : MachineSettings
{
    [Desc("Each machine fills, and shows, only the first of its plates")]
    public bool IsChapter2 { get; init; }
}
