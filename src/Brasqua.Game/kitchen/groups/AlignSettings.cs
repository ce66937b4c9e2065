/*
 * Holds the places that `AlignPlatePosition` picks from by machine level.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Plates that move with the level")]
public sealed record AlignSettings : GroupSettings
{
    /// <summary>
    /// Picture coordinates, turned into world ones on use.
    /// </summary>
    [Desc("The place of a single plate, then the places of a pair")]
    public required Vector2[] Positions { get; init; }
}
