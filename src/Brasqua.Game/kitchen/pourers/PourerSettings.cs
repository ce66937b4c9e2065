/*
 * Adds an optional pouring offset; when null, Pourer uses its style's PourOffset.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Pourers")]
public sealed record PourerSettings : MachineSettings
{
    [Desc("Where the pourer goes, from the cup, in place of its class's own offset")]
    public Vector2? Pour { get; init; }
}
