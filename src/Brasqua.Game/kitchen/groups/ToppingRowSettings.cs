namespace Brasqua.Game.Kitchen;

public sealed record ToppingRowSettings : GroupSettings
{
    public required int FoodId { get; init; }
}
