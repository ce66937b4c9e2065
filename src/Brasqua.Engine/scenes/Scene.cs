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

    internal World World { get; }
    internal ITextureLease? Textures { get; set; }
}
