namespace Brasqua.Game.Kitchen;

/// <summary>A holder of the ingredient <see cref="StationSettings.Id"/> that tops dishes.</summary>
public sealed record ToppingSettings : StationSettings
{
    public required string[] Plates { get; init; }
}
