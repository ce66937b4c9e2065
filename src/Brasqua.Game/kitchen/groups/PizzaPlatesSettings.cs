namespace Brasqua.Game.Kitchen;

public sealed record PizzaPlatesSettings : GroupSettings
{
    public string[] ServePlates { get; init; } = [];
}
