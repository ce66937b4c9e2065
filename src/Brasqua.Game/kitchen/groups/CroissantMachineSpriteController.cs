namespace Brasqua.Game.Kitchen;

/// <summary>A row of machines with a lock in the place of each missing one.</summary>
[Reads(typeof(LockRowSettings))]
[Desc("`locks`: lock i (a `Decor`) shows while member i doesn't")]
public sealed class CroissantMachineSpriteController : LayoutHelper<Machine>
{
    protected override void Arrange()
    {
        base.Arrange();
        Kitchen.FindAll<Station>(((LockRowSettings)Settings).Locks).HideFirst(Units);
    }
}
