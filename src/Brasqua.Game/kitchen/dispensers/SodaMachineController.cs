namespace Brasqua.Game.Kitchen;

/// <summary>A soda fountain. It shows a cup under its tap while the first plate has none, and stops dead when it is full.</summary>
[Desc("A tap on the machine serves too, and restarts it. It shows no `raw`: its `busy` is the cup under the tap")]
public sealed class SodaMachineController() : Dispenser(DispenserStyle.Bar with
{
    StockRig = "fountain",
    Skin = SkinSource.IngredientLevel,
    Working = Cue.Loop("doing"),
    Empty = null,
    Freezes = false,
    ServesDirectly = true,
    AutoServes = true,
})
{
    protected override void OnFilled() => animationController.Resume();

    protected override void OnFinished() => animationController.Pause();

    protected override void Update()
    {
        base.Update();
        Look.Busy.Active = state == MachineStates.Working
            && (Look.Busy.Active || plates is [{ IsShown: false } or { HasRoom: true }, ..]);
    }

    protected override void Start()
    {
        base.Start();
        Look.Busy.Active = false;
    }
}
