
/*
 * Bakes one pizza at a time, with a body that shows only while it is occupied. StoreCookedFood
 * creates the dish and passes it to Hold, which shows the body. The inherited Update later calls
 * OnReady and OnBurnt, which change the look of the toppings, and Clear hides the body again.
 */
namespace Brasqua.Game.Kitchen;

/// <summary>The pizzeria's oven. It bakes what a <see cref="PizzaPlateController"/> has put together.</summary>
[Desc(
    "The oven. Copies beyond the count show `locked`; `body` shows only while a pizza is inside, so put " +
    "the oven itself in `back`")]
public sealed class PizzaMachineController() : AssemblyMachine(Assembly with
{
    StockRig = "bake",
    Skin = SkinSource.None,
    Ready = null,
    Empty = Cue.Once(MachineAnimationController.Idle),
})
{
    // Null while the oven is empty or its dish has no such component; the hooks below then skip
    // the look.
    private IngredientSpritePizzaController? Toppings => activeFood?.Node.TryGet<IngredientSpritePizzaController>();

    public bool IsMachineReady() => isUnlock && activeFood is null;

    protected override void DressFood() { }

    protected override void Start()
    {
        base.Start();
        // With two units, the ovens of index 0 and 1 are unlocked and index 2 stays locked.
        SetUnlocked(Settings.Index < Upgrades.Units(id));
        Look.Body.Active = false;
    }

    protected override void Hold(Food dish)
    {
        base.Hold(dish);
        Look.Body.Active = true;
        dish.Appear();
    }

    protected override void OnReady()
    {
        Toppings?.IsCompleted();
        // Ready is null in this style, so a burnt clip left from before a second chance has to be
        // replaced here.
        if (animationController.currentAnim == Style.Burnt.Clip)
            animationController.Play(Style.Working);
    }

    protected override void OnBurnt() => Toppings?.IsBurned();

    protected override void Clear()
    {
        base.Clear();
        Look.Body.Active = false;
    }
}
