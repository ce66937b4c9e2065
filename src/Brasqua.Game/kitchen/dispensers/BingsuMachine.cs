/*
 * Shows one copy of a machine only when the owned count reaches its index. With IsChapter2 set,
 * Link cuts its plates to the first, and a copy that isn't owned shows none.
 */
namespace Brasqua.Game.Kitchen;

/// <summary>One of a row of shaved-ice machines, each of which knows its own place in the count.</summary>
[Reads(typeof(BingsuSettings))]
[Desc("Its copies show by count; `isChapter2: true` makes each fill only the first of its `plates`")]
public sealed class BingsuMachine() : Dispenser(DispenserStyle.Pot with
{
    Working = Cue.Loop("lvl1"),
    Done = Cue.Loop(MachineAnimationController.Idle),
})
{
    protected override int? ShownPlates => IsChapter2 && !IsOwned ? 0 : base.ShownPlates;

    private bool IsChapter2 => ((BingsuSettings)Settings).IsChapter2;

    // Indexes count from 0: with two machines owned, 0 and 1 pass and 2 doesn't.
    private bool IsOwned => Settings.Index < Upgrades.MachineCount(id);

    protected override void Link()
    {
        base.Link();
        if (IsChapter2)
            plates = [.. plates.Take(1)];
    }

    protected override void Start()
    {
        base.Start();
        // An owned machine that is still locked stays visible, unless its id is RamenKettle.
        Show(IsOwned && (isMachineUnlock || id != SoupMachine.RamenKettle));
    }
}
