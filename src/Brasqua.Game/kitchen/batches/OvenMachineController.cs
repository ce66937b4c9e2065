namespace Brasqua.Game.Kitchen;

/// <summary>The only batch cooker that won't start while all its plates are full.</summary>
[Desc("Started by a tap, if a plate is empty")]
public sealed class OvenMachineController() : BatchCooker(BatchStyle.Default with
{
    Skin = SkinSource.MachineLevel,
    WorkingSound = false,
    Working = Cue.Once("doing"),
    EffectOffset = new(-0.6f, 0),
    Hold = null,
})
{
    protected override bool AnswersTap => base.AnswersTap && plates.FirstWithRoom() != null;
}
