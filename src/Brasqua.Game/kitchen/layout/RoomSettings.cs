namespace Brasqua.Game.Kitchen;

/// <summary>The room behind the customers and the counter in front of them.</summary>
public sealed record RoomSettings
{
    public Drawing Back { get; init; } = Drawing.None;

    public Drawing Counter { get; init; } = Drawing.None;
}
