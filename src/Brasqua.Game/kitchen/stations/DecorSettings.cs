/*
 * Adds the optional station name that Decor looks up in Link.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Pictures")]
public sealed record DecorSettings : StationSettings
{
    [Desc("The station whose place the picture fills for as long as the player doesn't own that")]
    public string? Until { get; init; }
}
