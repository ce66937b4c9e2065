namespace Brasqua.Game.Kitchen;

/// <summary>Keeps all its machines in view, with a lock on those that the player doesn't own.</summary>
public abstract class LockingHelper<T> : LayoutHelper<T>
    where T : Machine
{
    protected override void Arrange()
    {
        for (var i = 0; i < Members.Length; i++)
            Members[i].SetUnlocked(i < Units);
    }
}
