namespace Brasqua.Game.Core;

/// <summary>
/// A component that is there from launch to quit, on a node of its own. A later copy destroys itself. Each manager
/// declares its own accessor, spelled as its callers know it.
/// </summary>
public abstract class Manager<T> : Component
    where T : Manager<T>
{
    // Claimed at creation, so that the managers can ask for each other in whatever order they start.
    protected override void OnCreate()
    {
        if (Singleton.Claim((T)this))
            Node.KeepAcrossScenes();
        else
            Node.Destroy();
    }
}
