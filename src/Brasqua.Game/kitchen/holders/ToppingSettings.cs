/*
 * Gives a `ToppingIngredient` its plates; an earlier one is topped first.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Holders of toppings")]
public sealed record ToppingSettings : StationSettings
{
    [Desc("The plates whose dishes it tops, in the order they are tried")]
    public required string[] Plates { get; init; }
}
