namespace Brasqua.Game.Kitchen;

/// <summary>A plate or tray that hands its food on to other stations, or holds several portions.</summary>
public sealed record TraySettings : StationSettings
{
    public int FoodId { get; init; }

    /// <summary>The machine whose level is the number of portions.</summary>
    public int IdMachine { get; init; }

    /// <summary>The machine level from which a cooked-topping holder is shown.</summary>
    public int SubId { get; init; }

    public Vector2[] Slots { get; init; } = [];

    public string[] Plates { get; init; } = [];
}
