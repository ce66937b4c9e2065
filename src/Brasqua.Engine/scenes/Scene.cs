namespace Brasqua.Engine;

/// <summary>A tree that is loaded and unloaded as a whole, together with its textures.</summary>
public sealed class Scene
{
    internal Scene(World world, string name)
    {
        World = world;
        Root = new(name);
        Root.BecomeRootOf(this);
    }

    public string Name => Root.Name;
    public Node Root { get; }

    /// <summary>Hidden under a loading screen until it is unloaded: it is not drawn, takes no input and holds no art.</summary>
    public bool IsCovered { get; internal set; }

    internal World World { get; }
    internal ITextureLease? Textures { get; set; }
}
