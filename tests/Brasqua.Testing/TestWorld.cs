namespace Brasqua.Testing;

/// <summary>A world without a window, on a manual clock. A fault in any component fails the call that stepped it.</summary>
public partial class TestWorld : IDisposable
{
    /// <summary>A sixtieth of a second, rounded up so that sixty frames are a whole second by every clock.</summary>
    public static readonly TimeSpan FrameTime = TimeSpan.FromTicks(166_667);

    private readonly TempFolder? ownFolder;
    private readonly List<Exception> faults = [];

    public TestWorld(TestOptions? options = null)
    {
        Options = options ?? new();
        DataFolder = Options.DataFolder ?? (ownFolder = new()).Path;
        Calendar = new(Options.Now);
        Audio = new(Options.Content);
        World = CreateWorld();
        if (Options.Language != null)
            World.Texts.SetLanguage(Options.Language);
    }

    public TestOptions Options { get; }
    public string DataFolder { get; }
    public ManualCalendar Calendar { get; }
    public RecordedAudio Audio { get; }
    public RecordedLog Log { get; } = new();
    public World World { get; private set; }

    /// <summary>Brings a tree to life in the active scene, without stepping.</summary>
    public Node Spawn(Node tree)
    {
        World.MakeCurrent();
        World.Spawn(tree);
        ThrowFaults();
        return tree;
    }

    /// <summary>Puts interface on a canvas of its own, and steps once so that it is started and laid out.</summary>
    public Node Show(Node tree)
    {
        Spawn(new Canvas().Node.With(tree));
        Step();
        return tree;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            BeforeFrame();
            Calendar.Advance(FrameTime);
            World.Step(FrameTime);
            ThrowFaults();
        }
    }

    /// <summary>One frame that took as long as given, as they do in a window.</summary>
    public void Step(TimeSpan elapsed)
    {
        Calendar.Advance(elapsed);
        World.Step(elapsed);
        ThrowFaults();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * 60 - 0.001f));

    /// <summary>Steps until the condition holds, and fails if that takes longer than the real seconds given.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.MakeCurrent();
        for (var frames = seconds * 60; !condition(); frames--)
        {
            if (frames <= 0)
                throw new DriverException($"After {seconds} s, still not: {what}");
            Step();
        }
    }

    /// <summary>What a window would be handed now.</summary>
    public DrawList Draw(DrawList? list = null)
    {
        World.Draw(list ??= new());
        ThrowFaults();
        return list;
    }

    /// <summary>The texts that are drawn in the window now, as a player reads them: without the marks between words.</summary>
    public List<string> VisibleTexts() => [.. Drawn<TextBlock>().Select(block => TextMetrics.Unmarked(block.Text))];

    /// <summary>The texts as the renderer is handed them, with their boxes and the texts they share a size with.</summary>
    public List<TextBlock> VisibleTextBlocks() => [.. Drawn<TextBlock>()];

    /// <summary>The names of the sprites that are drawn in the window now.</summary>
    public List<string> VisibleSprites() => [.. Drawn<Sprite>().Select(sprite => sprite.ToString()).Distinct()];

    /// <summary>The active component of that type; fails if there is none.</summary>
    public T Find<T>() where T : class => TryFind<T>() ?? throw new DriverException($"There is no active {typeof(T).Name}.");

    public T? TryFind<T>() where T : class
    {
        World.MakeCurrent();
        return World.Find<T>();
    }

    public virtual void Dispose()
    {
        World.Dispose();
        ownFolder?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends the world, by closing its window or as a crash would, and makes an empty one on the same folder and calendar.</summary>
    protected void ReplaceWorld(bool closeWindow = true)
    {
        if (closeWindow)
            World.Quit();
        World.Dispose();
        ThrowFaults();
        World = CreateWorld();
    }

    /// <summary>Runs before the clock moves on to the next frame.</summary>
    protected virtual void BeforeFrame()
    {
    }

    protected void ThrowFaults()
    {
        if (faults is not [var first, ..])
            return;
        faults.Clear();
        throw new DriverException($"A fault in the game: {first.Message}", first);
    }

    /// <summary>Sets the random source back to a seed, for comparing two worlds from the same point on.</summary>
    public void Reseed(int seed) => ((SeededRandom)World.Random).Reseed(seed);

    private IEnumerable<T> Drawn<T>()
    {
        var list = Draw();
        return Enumerable.Range(0, list.Count).Select(i => list[i].Source).OfType<T>();
    }

    private World CreateWorld() => new(new(Options.Content, Options.WrapFiles(new DataFolder(DataFolder) { Durable = false, OwnerOnly = true }), Audio)
    {
        Calendar = Calendar,
        Random = new SeededRandom(Options.Seed),
        Logger = Log,
        WindowSize = Options.WindowSize,
        Textures = Options.Textures,
        OnFault = faults.Add,
        Checked = Options.Checked,
        Writing = Options.Writing,
    });
}
