namespace Brasqua.Engine;

/// <summary>Loads scenes beside one another and takes them away again.</summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly ITextureLoader? textures;
    private readonly List<Func<string, SceneDefinition?>> sources = [];
    private readonly List<Scene> loaded = [];
    private readonly List<SceneOperation> operations = [];

    internal SceneManager(World world, ITextureLoader? textures)
    {
        this.world = world;
        this.textures = textures;
        Active = Persistent = new(world, "Persistent");
        loaded.Add(Persistent);
    }

    public event Action<Scene>? ActiveChanged;

    /// <summary>Holds what outlives every scene change.</summary>
    public Scene Persistent { get; }

    /// <summary>Where <see cref="World.Spawn"/> puts things. While there is no other, the next scene loaded takes over.</summary>
    public Scene Active { get; private set; }

    public IReadOnlyList<Scene> Loaded => loaded;

    public void Register(SceneDefinition definition) => Register(name => name == definition.Name ? definition : null);

    /// <summary>Registers a family of scenes by a function that knows their names. Later sources are asked first.</summary>
    public void Register(Func<string, SceneDefinition?> source) => sources.Insert(0, source);

    public SceneDefinition? Definition(string name) => sources.Select(source => source(name)).FirstOrDefault(d => d != null);

    public Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <param name="makeActive">Makes it the active scene before any of it runs.</param>
    public SceneOperation Load(string name, bool makeActive = false)
    {
        var definition = Required(name);
        return Begin(operation => Loading(definition, operation, makeActive));
    }

    /// <summary>Holds the art of one scene for the whole run, so that it always loads at once.</summary>
    public void KeepReady(string name)
    {
        var definition = Required(name);
        Persistent.Textures?.Dispose();
        Persistent.Textures = textures?.Acquire(ArtOf(definition, definition.Build()));
    }

    /// <summary>
    /// Lets go of a scene's art while something covers it for good, so that the scene that will replace it can be made
    /// before it is unloaded without both kitchens' art being held at once.
    /// </summary>
    public void Cover(Scene scene)
    {
        if (scene == Persistent || !loaded.Contains(scene))
            return;
        scene.IsCovered = true;
        scene.Textures?.Dispose();
        scene.Textures = null;
    }

    /// <summary>Unloads the scene of that name, if there is one.</summary>
    public SceneOperation Unload(string name) => Unload(Find(name));

    public SceneOperation Unload(Scene? scene) => Begin(_ => Unloading(scene));

    /// <summary>Makes a scene of a tree at once, without waiting for its art.</summary>
    public Scene Open(string name, Node tree) => Open(name, tree, null, makeActive: false);

    public void SetActive(Scene scene)
    {
        if (Active == scene)
            return;
        Active = scene;
        ActiveChanged?.Invoke(scene);
    }

    internal void Step()
    {
        for (var i = 0; i < operations.Count; i++)
            world.Guard(operations[i], Advance);
        operations.RemoveAll(static operation => operation.IsDone);
    }

    internal void ReleaseTextures() => loaded.ForEach(scene => scene.Textures?.Dispose());

    private static void Advance(SceneOperation operation)
    {
        // A template that throws ends its operation too, or the loading screen would wait for ever.
        operation.IsDone = true;
        operation.IsDone = !operation.Steps.MoveNext();
        if (operation.IsDone)
            operation.Progress = 1;
    }

    private static HashSet<Sprite> ArtOf(SceneDefinition definition, Node tree) =>
        [.. tree.InChildren<IGraphic>().SelectMany(graphic => graphic.Sprites), .. definition.Preload()];

    private SceneDefinition Required(string name) =>
        Definition(name) ?? throw new ContentException($"There is no scene '{name}'.");

    private SceneOperation Begin(Func<SceneOperation, Routine> work)
    {
        operations.Add(new(work));
        return operations[^1];
    }

    private Scene Open(string name, Node tree, ITextureLease? lease, bool makeActive)
    {
        var scene = new Scene(world, name) { Textures = lease };
        loaded.Add(scene);
        if (makeActive || Active == Persistent)
            SetActive(scene);
        scene.Root.Add(tree);
        return scene;
    }

    private Routine Loading(SceneDefinition definition, SceneOperation operation, bool makeActive)
    {
        var tree = definition.Build();
        var lease = textures?.Acquire(ArtOf(definition, tree));
        do
        {
            operation.Progress = 0.9f * (lease?.Progress ?? 1);
            yield return Wait.Frame;
        }
        while (lease?.Progress < 1);

        operation.Scene = Open(definition.Name, tree, lease, makeActive);
    }

    private Routine Unloading(Scene? scene)
    {
        if (scene is null || scene == Persistent)
            yield break;

        scene.Root.Destroy();
        yield return Wait.Frame;
        if (loaded.Remove(scene))
            scene.Textures?.Dispose();
        if (Active == scene)
            Active = Persistent;
    }
}
