namespace Brasqua.Game.Kitchen;

/// <summary>Lays out prep plates and serve plates, each row by its own count.</summary>
[Reads(typeof(PizzaPlatesSettings))]
[Desc("Unlocked by `machineId`, counted by the first member's `id`, for both `members` and `servePlates`")]
public sealed class PizzaPlateLevelController : PlateLevelController
{
    protected override void Arrange()
    {
        base.Arrange();
        Arrange(Kitchen.FindAll<Plate>(((PizzaPlatesSettings)Settings).ServePlates));
    }
}
