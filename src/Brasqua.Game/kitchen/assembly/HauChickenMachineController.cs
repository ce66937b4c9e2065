
namespace Brasqua.Game.Kitchen;

/// <summary>A grill for either of two bases, which its holders choose between.</summary>
[Desc("Grills base 18800 or 18900, under a `MultiMachineChickenController`; `locked` beyond the count")]
public sealed class HauChickenMachineController() : AssemblyMachine(Assembly with
{
    StockRig = "grill",
    Skin = SkinSource.None,
    BurnWindow = BurnWindow.Fixed,
    Working = Cue.Once("doing"),
    Ready = Cue.Loop("lv1"),
    ChimesWhenReady = false,
})
{
    public bool IsUnlock() => isUnlock && activeFood is null;

    public void PlayAnim(string anim, bool loop)
    {
        if (activeFood != null)
            animationController.PlayAnimation(anim, loop);
    }

    // The grill's own stages show the base; the dish only comes into sight when it is served.
    protected override void Hold(Food dish)
    {
        base.Hold(dish);
        dish.Node.Active = false;
        Look.ShowFood(DishId);
        animationController.SetMachineSkin($"{Upgrades.IngredientLevel(DishId)}");
    }

    protected override void OnBurnt()
    {
        if (KitchenBoosters.AutoServe && ServeFood())
            ShowAutoServe();
    }

    protected override void OnLevelEnd() => PlayAnim(MachineAnimationController.Idle, loop: false);
}
