namespace Brasqua.Game.Kitchen;

/// <summary>Shows as many of its members as the player owns, before anything in the scene starts.</summary>
public abstract class LayoutHelper<T> : StationGroup<T>
    where T : Station
{
    protected override bool HasTap => false;

    protected virtual int Units => Upgrades.Units(MachineId);

    protected virtual void Arrange() => Members.ShowFirst(Units);

    protected sealed override void OnCreate() => Arrange();
}
