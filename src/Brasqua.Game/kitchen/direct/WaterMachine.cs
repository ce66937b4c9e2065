
/*
 * Holds one drink that leaves by ServeFood, called from outside or by AutoServe while the cup is
 * ready. A successful serve starts the next drink.
 */
namespace Brasqua.Game.Kitchen;

/// <summary>One cup under a spout. It is tapped through its <see cref="MultiWaterMachine"/>.</summary>
[Desc(
    "One cup under a spout (its food's raw, then ready picture), tapped through its `MultiWaterMachine`. " +
    "It never checks its unlock: give it `unlock` 1")]
public sealed class WaterMachine() : DirectServer(new() { StockRig = "spout" })
{
    protected override bool HasTap => false;

    private bool IsReady => isPlaying && state == MachineStates.Completed;

    public override TapPreview PreviewTap() => IsReady ? TapPreview.Serving(foodId) : TapPreview.Nothing;

    public override bool ServeFood()
    {
        if (!IsReady)
            return false;

        // Pulses even when nobody wants the drink; the cup then stays full.
        ScaleMachine();
        if (!Orders.ServeNew(foodId, Look.Food))
            return false;

        Refill();
        return true;
    }

    public void ScaleMachine() => Pulse();

    // AutoServe checks that the drink is wanted before it calls ServeFood, so a waiting cup
    // doesn't pulse every frame.
    protected override void WhileReady() => AutoServe();
}
