namespace Brasqua.Game.Kitchen;

/// <summary>A kettle that pours from the right.</summary>
[Desc("Pours into `CocktailPlateController`s")]
public sealed class Zone5Res1Teamachine() : Pourer(DispenserStyle.Pourer with
{
    Working = Cue.Loop("lvl1"),
    PourOffset = new(0.85f, 1.02f),
});
