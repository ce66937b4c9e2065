namespace Brasqua.Game.Kitchen;

/// <summary>A juicer that is either on or off.</summary>
[Desc("A tap on the machine serves too, and restarts it")]
public sealed class JuiceMachineController() : Dispenser(DispenserStyle.Bar with
{
    Working = Cue.Loop("on"),
    Done = Cue.Once("off"),
    Empty = null,
});
