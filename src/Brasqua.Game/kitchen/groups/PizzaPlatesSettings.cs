/*
 * Adds a second row, which `PizzaPlateLevelController` counts by its own first plate.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Rows of pizza plates")]
public sealed record PizzaPlatesSettings : GroupSettings
{
    [Desc("The serve plates, shown like the members")]
    public string[] ServePlates { get; init; } = [];
}
