/*
 * Gives several kinds of plate one set of settings, of which each reads only its part.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Trays and plates that hand their food on")]
public sealed record TraySettings : StationSettings
{
    [Desc("What it holds")]
    public int FoodId { get; init; }

    [Desc("The machine whose level is the number of portions")]
    public int IdMachine { get; init; }

    [Desc("The machine level from which a cooked-topping holder is shown")]
    public int SubId { get; init; }

    /// <summary>
    /// SlottedPlate demands an exact count, while R1402ChocolateServePlate makes one portion for
    /// each entry.
    /// </summary>
    [Desc("Where each portion lies")]
    public Vector2[] Slots { get; init; } = [];

    [Desc("Where a tap moves its food")]
    public string[] Plates { get; init; } = [];
}
