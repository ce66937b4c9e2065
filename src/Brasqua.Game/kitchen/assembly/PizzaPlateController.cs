/*
 * Holds a pizza until a tap finds an oven for it. PreviewTap and PizzaTut both pick the oven
 * through ReadyOven, so the preview and the move agree. The move passes only the food id, and the
 * plate is emptied once the oven has accepted it.
 */
namespace Brasqua.Game.Kitchen;

/// <summary>Where dough and toppings meet. A tap moves the pizza into the first oven that is ready.</summary>
[Reads(typeof(HolderSettings))]
[Desc("Dough (17000) and toppings meet here; a tap moves the pizza to an oven of `machines`")]
public sealed class PizzaPlateController : Plate
{
    private PizzaMachineController[] ovens = [];

    public override IReadOnlyList<Station> Outputs => ovens;

    protected override bool TapsOnlyWhenFull => true;

    private PizzaMachineController? ReadyOven => ovens.FirstShown(static oven => oven.IsMachineReady());

    public override TapPreview PreviewTap() =>
        activeFood is null ? TapPreview.Nothing : TapPreview.On(ReadyOven, TapEffect.Move, HeldFoodId);

    public override void OnSelect(Finger finger) => PizzaTut();

    public void PizzaTut()
    {
        // Without a ready oven the call yields null, which also counts as a refusal, so the pizza
        // stays on the plate.
        if (activeFood is null || ReadyOven?.StoreCookedFood(HeldFoodId) != true)
            return;

        // The oven has spawned its own dish from the id, so this one must go or there would be
        // two.
        activeFood.DisposeFood();
        Empty();
    }

    protected override void Link() =>
        ovens = Kitchen.FindAll<PizzaMachineController>(((HolderSettings)Settings).Machines);
}
