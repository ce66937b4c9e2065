namespace Brasqua.Game.Kitchen;

/// <summary>A shaker that goes from glass to glass.</summary>
[Desc("Pours into `CocktailPlateController`s")]
public sealed class CocktailMachineController() : Pourer(DispenserStyle.Pourer with
{
    Working = Cue.Once("doing"),
    Done = Cue.Loop("idle_binh"),
    AutoServes = true,
    PourOffset = new(0.05f, -0.42f),
});
