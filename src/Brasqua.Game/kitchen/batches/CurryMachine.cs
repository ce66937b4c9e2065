namespace Brasqua.Game.Kitchen;

/// <summary>A pot whose body moves apart from what is in it.</summary>
[Desc("Started by a tap")]
public sealed class CurryMachine()
    : BatchCooker(BatchStyle.Default with { StockRig = "contents", StockBodyRig = "lid", Done = null })
{
    private const int OrangePress = 740;

    protected override void OnFilled() => machineBodyAnimation!.PlayAnimation("lv1", isLoop: id == OrangePress);
}
