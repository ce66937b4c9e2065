namespace Brasqua.Game.Kitchen;

/// <summary>Simmers black sauce for a row of <see cref="CookedTopping"/>s.</summary>
[Desc("Started by a tap; its `plates` are `CookedTopping`s")]
public sealed class TuongDenMachine() : BatchCooker(BatchStyle.Stall with
{
    Working = Cue.Loop("lv1"),
    Done = Cue.Once("lv1"),
    HidesWhenLocked = false,
});
