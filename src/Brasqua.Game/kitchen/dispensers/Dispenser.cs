/*
 * Runs a cooker that needs no ingredient as a loop: `Start` schedules the first batch, and
 * `OnStandby` begins another as long as a plate has room. A portion leaves by a tap, through
 * `OnSelect`, or straight from a finished batch, through `ServeFood`, and both end in `Restart`.
 * `Style` decides which of these ways are open.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>A batch cooker that needs no ingredient: it starts whenever one of its plates is empty.</summary>
[Family(
    7,
    "Dispensers",
    "They start by themselves whenever a plate is empty, and fill all their plates at once (as many as " +
    "their count).")]
public abstract class Dispenser(DispenserStyle style) : BatchCooker(style)
{
    protected DispenserStyle Style { get; } = style;

    protected override bool HasTap => Style.ServesOnTap;

    protected virtual bool StartsByItself => true;

    /// <summary>
    /// Null when no plate holds food, and also when the first that does is not a
    /// `ServePlateController`: later plates are not tried.
    /// </summary>
    private ServePlateController? FirstFullPlate =>
        Array.Find(plates, static plate => plate.activeFood != null) as ServePlateController;

    public override TapPreview PreviewTap() =>
        Style.ServesOnTap && FirstFullPlate != null ? TapPreview.Serving(foodId) : TapPreview.Nothing;

    /// <summary>Whatever the machine had made of the next portion is lost.</summary>
    public override void OnSelect(Finger finger)
    {
        if (!Orders.IsWanted(foodId) || FirstFullPlate is not { } plate)
            return;

        plate.CanServe();
        Restart();
    }

    public override bool ServeFood()
    {
        // `Orders.ServeNew` stands last because it acts on the orders; a machine that isn't in its
        // hold must not reach it.
        if (!Style.ServesDirectly || !isPlaying || state != MachineStates.Completed || !Orders.ServeNew(foodId, Look.Food))
            return false;

        Sfx.Play(KitchenSounds.Serve);
        Restart();
        return true;
    }

    protected override void Start()
    {
        base.Start();
        if (StartsByItself && IsShown)
            Run(FillNextFrame());
    }

    protected override void OnStandby()
    {
        if (StartsByItself && plates.FirstWithRoom() != null)
            FillIngredent();
    }

    protected override void OnDelivered()
    {
        if (Style.AutoServes && KitchenBoosters.AutoServe && ServeFood())
            ShowAutoServe();
    }

    private void Restart()
    {
        state = MachineStates.Standby;
        FillIngredent();
    }
}
