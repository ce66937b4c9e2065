namespace Brasqua.Game.Kitchen;

/// <summary>The shell of an oven, which only shows while the player doesn't own it.</summary>
[Desc("A shell that only shows its lock")]
public sealed class PizzaMachineBase() : Machine(MachineStyle.Still)
{
    protected override bool HasTap => false;

    public override bool FillIngredent() => false;

    public override bool ServeFood() => false;

    public override void TossFood() { }

    protected override void Start()
    {
        SetUnlocked(Settings.Index < Upgrades.Units(id));
        Look.Body.Active = !isUnlock;
    }
}
