namespace Brasqua.Game.Kitchen;

/// <summary>A holder of the ingredient <see cref="StationSettings.Id"/> that feeds machines.</summary>
public sealed record HolderSettings : StationSettings
{
    public required string[] Machines { get; init; }
}
