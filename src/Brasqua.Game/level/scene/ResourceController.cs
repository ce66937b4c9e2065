using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

/// <summary>What the level scenes and their tutorials share across scene changes.</summary>
public sealed class ResourceController : Manager<ResourceController>
{
    public static ResourceController instance => Singleton.Get<ResourceController>();

    /// <summary>A tutorial has locked the screen, so minimising the window must not open the pause panel over it.</summary>
    public bool lockUIGameplayTUT;
}
