namespace Brasqua.Game.Kitchen;

/// <summary>A waffle iron: closed while it bakes, so that the waffle only shows when it is done.</summary>
[Desc("The food is hidden while it cooks: `busy` is the closed iron, `rest` the open one")]
public sealed class WaffleMachine() : BurnableCooker(CookerStyle.Classic with
{
    StockRig = "contents",
    StockBodyRig = "lid",
    Working = Cue.Loop(MachineAnimationController.Idle),
})
{
    protected override void OnFilled() => machineBodyAnimation!.PlayAnimation("off", isLoop: false);

    protected override void OnReady() => machineBodyAnimation!.PlayAnimation("on", isLoop: false);
}
