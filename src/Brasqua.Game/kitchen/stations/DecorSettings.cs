namespace Brasqua.Game.Kitchen;

public sealed record DecorSettings : StationSettings
{
    /// <summary>The station whose place the picture fills for as long as the player doesn't own that.</summary>
    public string? Until { get; init; }
}
