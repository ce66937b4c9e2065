namespace Brasqua.Game.Kitchen;

/// <summary>A soup kettle. The ramen shop's is out of sight until it is unlocked.</summary>
[Desc("A dispenser without a tap")]
public sealed class SoupMachine() : Dispenser(DispenserStyle.Pot with { Done = Cue.Once("lv4") })
{
    internal const int RamenKettle = 1460;

    protected override void Start()
    {
        base.Start();
        Show(isMachineUnlock || id != RamenKettle);
    }
}
