namespace Brasqua.Game.Kitchen;

/// <summary>An ice shaver, whose body moves apart from the ice.</summary>
[Desc("A dispenser without a tap")]
public sealed class KachangMachine()
    : Dispenser(DispenserStyle.Pot with { StockRig = "contents", StockBodyRig = "lid", Done = null })
{
    protected override void OnFilled() => machineBodyAnimation!.PlayAnimation("lv1", isLoop: false);
}
