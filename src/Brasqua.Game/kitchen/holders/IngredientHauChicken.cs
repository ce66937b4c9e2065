namespace Brasqua.Game.Kitchen;

/// <summary>Lays its own base on a two-base grill.</summary>
[Desc("Starts the first free two-base grill")]
public sealed class IngredientHauChicken : MachineFeeder<HauChickenMachineController>
{
    protected override int ProductOf(HauChickenMachineController machine) => id;

    protected override bool Fill(HauChickenMachineController machine) => machine.StoreCookedFood(id);
}
