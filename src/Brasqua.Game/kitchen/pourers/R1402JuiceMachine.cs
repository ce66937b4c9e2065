namespace Brasqua.Game.Kitchen;

/// <summary>A jug that leaves its stand behind.</summary>
[Desc("Pours into `CocktailPlateController`s, and its `back` stays where it is")]
public sealed class R1402JuiceMachine() : Pourer(DispenserStyle.Pourer with
{
    Skin = SkinSource.None,
    Working = Cue.Once("doing"),
    Done = Cue.Loop("idle_binh"),
    AutoServes = true,
    MovesFigureOnly = true,
    Lingers = true,
});
