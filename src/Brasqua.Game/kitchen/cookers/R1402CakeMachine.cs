namespace Brasqua.Game.Kitchen;

/// <summary>The chocolate shop's cake oven. It needs no holder and no layout helper: a tap starts it.</summary>
[Desc("A tap starts it; shows its own plates and hides itself while locked")]
public sealed class R1402CakeMachine() : BurnableCooker(CookerStyle.Confectioner with { Gate = TapGate.Always })
{
    public override TapPreview PreviewTap() => PreviewStartOr(base.PreviewTap());

    protected override void Start()
    {
        base.Start();
        plates.ShowFirst(Upgrades.Units(id));
        Show(Upgrades.IsMachineUnlocked(id));
    }

    protected override void OnTap()
    {
        if (!FillIngredent())
            ServeFood();
    }
}
