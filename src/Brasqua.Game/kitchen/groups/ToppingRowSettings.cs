/*
 * Names the ingredient by which `ToppingUnlockController` shows all or none.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Rows that an ingredient unlocks")]
public sealed record ToppingRowSettings : GroupSettings
{
    [Desc("The ingredient that shows the row")]
    public required int FoodId { get; init; }
}
