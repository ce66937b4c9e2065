
namespace Brasqua.Game.Kitchen;

/// <summary>The event restaurant's oven. It cooks certain dishes from a <see cref="PizzaPlate"/>, and serves a fresh copy.</summary>
[Reads(typeof(EventOvenSettings))]
[Desc("The event's oven: cooks one of `cookableFoodIds`")]
public sealed class PizzaMachine() : ServingCooker(CookerStyle.Default with
{
    Skin = SkinSource.None,
    WorkingSound = false,
    Gate = TapGate.Always,
    Report = BurnReport.BeforeBurning,
})
{
    /// <summary>The one machine from which a double tap also throws away a good dish.</summary>
    private const int PizzaOven = 5230;

    /// <summary>The dish on offer, or inside.</summary>
    public int activeFoodId
    {
        get => DishId;
        set => DishId = value;
    }

    public int[] cookableFoodIds => ((EventOvenSettings)Settings).CookableFoodIds;

    protected override int TossedFoodId => activeFoodId;

    public override bool FillIngredent()
    {
        var position = Array.LastIndexOf(cookableFoodIds, activeFoodId);
        if (state != MachineStates.Standby || position < 0)
            return false;

        Look.ShowFood(activeFoodId);
        animationController.SetMachineSkin($"{position + 1}");
        return base.FillIngredent();
    }

    protected override bool CanToss() => base.CanToss() || (state == MachineStates.Completed && id == PizzaOven);

    protected override bool HandOn() => Orders.ServeNew(activeFoodId, Look.Food);

    protected override TapPreview PreviewHandOn() => CanToss() && !Orders.IsWanted(activeFoodId)
        ? new(TapEffect.Toss, activeFoodId)
        : TapPreview.Serving(activeFoodId);

    protected override void Clear()
    {
        base.Clear();
        activeFoodId = 0;
    }
}
