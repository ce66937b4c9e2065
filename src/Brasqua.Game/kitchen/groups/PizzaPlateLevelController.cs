namespace Brasqua.Game.Kitchen;

/// <summary>Lays out prep plates and serve plates, each row by its own count.</summary>
[Reads(typeof(PizzaPlatesSettings))]
public sealed class PizzaPlateLevelController : PlateLevelController
{
    protected override void Arrange()
    {
        base.Arrange();
        Arrange(Kitchen.FindAll<Plate>(((PizzaPlatesSettings)Settings).ServePlates));
    }
}
