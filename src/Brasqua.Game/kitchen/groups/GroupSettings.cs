/*
 * Names the stations that a `StationGroup` looks up in `Link`.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Groups and layout helpers")]
public record GroupSettings : StationSettings
{
    [Desc("The stations of its row, in order")]
    public string[] Members { get; init; } = [];

    /// <summary>
    /// With no members either, the group's own `id` is used.
    /// </summary>
    [Desc("The machine that unlocks the row. Without it, the first member's")]
    public int? MachineId { get; init; }
}
