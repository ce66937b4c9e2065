namespace Brasqua.Game.Kitchen;

/// <summary>A stew pot, whose lid rattles while it cooks and settles a moment after it is done.</summary>
[Desc("The food becomes a dish on an empty plate")]
public sealed class StewchickenMachine() : BurnableCooker(CookerStyle.Classic with
{
    StockRig = "stew",
    StockBodyRig = "lid",
    Working = Cue.Loop("lv2"),
    Ready = Cue.Loop("lv3"),
    Burnt = Cue.Loop("lv4"),
})
{
    private const float SettleSeconds = 0.5f;

    public Routine DelayPlayAnim(string anim)
    {
        yield return Wait.Seconds(SettleSeconds);
        machineBodyAnimation!.PlayAnimation(anim, isLoop: false);
    }

    protected override void OnFilled() => machineBodyAnimation!.PlayAnimation("lv1", isLoop: true);

    protected override void OnReady()
    {
        machineBodyAnimation!.PlayAnimation("lv2", isLoop: true);
        Run(DelayPlayAnim("idle_2"));
    }
}
