
namespace Brasqua.Game.Kitchen;

/// <summary>Cooks a whole dish, which a tap, or the auto-serve booster, hands straight to a customer.</summary>
[Family(10, "Assembly machines", "They cook a whole dish, which a tap hands straight to a customer.")]
public abstract class ServingCooker(CookerStyle style) : BurningMachine(style)
{
    public override int HeldFoodId => state == MachineStates.Standby ? 0 : DishId;

    /// <summary>The dish that is, or last was, inside.</summary>
    protected int DishId { get; set; }

    protected override void KeepWarm()
    {
        if (KitchenBoosters.AutoServe && Orders.IsWanted(DishId) && TryHandOn())
            ShowAutoServe();
        else
            base.KeepWarm();
    }
}
