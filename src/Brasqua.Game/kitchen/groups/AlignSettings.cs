namespace Brasqua.Game.Kitchen;

public sealed record AlignSettings : GroupSettings
{
    /// <summary>The place of a single plate, then the places of a pair.</summary>
    public required Vector2[] Positions { get; init; }
}
