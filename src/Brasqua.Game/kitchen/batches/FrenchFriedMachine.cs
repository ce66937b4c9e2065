namespace Brasqua.Game.Kitchen;

/// <summary>A deep fryer.</summary>
[Desc("Started by a tap")]
public sealed class FrenchFriedMachine() : BatchCooker(BatchStyle.Default with
{
    Skin = SkinSource.MachineLevel,
    Working = Cue.Loop("lv2"),
    Hold = null,
});
