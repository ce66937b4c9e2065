using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Brasqua.Engine;

/// <summary>One running game: its scenes, clocks, singletons and services. Worlds share nothing that can change.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Action<Exception>? onFault;
    private readonly Painter painter = new();
    private readonly List<Action> pendingWrites = [];

    /// <summary>Creates an empty world and makes it this thread's current one.</summary>
    public World(WorldSetup setup)
    {
        MakeCurrent();
        onFault = setup.OnFault;
        Checked = setup.Checked;
        Content = setup.Content;
        Files = new WatchedFileStore(setup.Files, setup.Writing);
        Calendar = setup.Calendar;
        Random = setup.Random;
        Audio = setup.Audio;
        Logger = new(setup.Logger);
        Lifecycle = new(this);
        Routines = new(this);
        Tweens = new(this);
        Input = new(this);
        View = new(this, setup.WindowSize);
        Scenes = new(this, setup.Textures);
        Files.Refused += (problem, error) => Logger.Error($"{problem.Path} and what was written with it could not be written, and wait.", error);
        Prefs = new(Files, Logger);
        Texts = new(this);
    }

    /// <summary>Raised on the thread that logged, for every message.</summary>
    public event Action<LogLevel, string, Exception?> Logged
    {
        add => Logger.Logged += value;
        remove => Logger.Logged -= value;
    }

    /// <summary>The world this thread last stepped. Other threads have none: hand them what they need.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public ContentFolder Content { get; }
    public WatchedFileStore Files { get; }
    public KeyValueStore Prefs { get; }
    public TimeProvider Calendar { get; }
    public Random Random { get; }
    public IAudioOutput Audio { get; }
    public WorldLog Logger { get; }
    public Localisation Texts { get; }
    public GameClock Clock { get; } = new();
    public ServiceRegistry Services { get; } = new();
    public SceneManager Scenes { get; }
    public InputRouter Input { get; }
    public View View { get; }

    /// <summary>Whether the game checks what its parts hand each other (<see cref="WorldSetup.Checked"/>).</summary>
    public bool Checked { get; }

    /// <summary>The game has asked to be closed. The host answers with <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; }
    internal ActiveIndex Index { get; } = new();
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }
    internal ByClass<Component> Singletons { get; } = new();
    internal bool LayoutStale { get; set; }

    /// <summary>A component of that type on an active node, or null.</summary>
    public static T? Find<T>() where T : class => Current.Index.First<T>();

    /// <summary>Every component of that type on an active node; those of one class in the order of their activation.</summary>
    public static List<T> FindAll<T>() where T : class => Current.Index.All<T>();

    /// <summary>The same as <see cref="FindAll"/>, walked where it stands: for a frame that must not allocate. Nothing may be activated or deactivated meanwhile.</summary>
    public static ActiveSet<T> EachActive<T>() where T : class => Current.Index.Each<T>();

    /// <summary>The active node of that name which has been active longest, or null.</summary>
    public static Node? FindNode(string name) => Current.Index.Named(name);

    /// <summary>Brings a tree to life in the active scene.</summary>
    public static Node Spawn(Node node) => Current.Scenes.Active.Root.Add(node);

    public void MakeCurrent() => current = this;

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>
    /// Runs a write at the end of this frame, or as the game is paused or closed if that comes first, for a file that
    /// many changes in one frame would otherwise write many times. Unlike a posted action, it is never left undone by
    /// a closing window. Main thread only.
    /// </summary>
    public void WriteSoon(Action write) => pendingWrites.Add(write);

    /// <summary>Runs one frame.</summary>
    public void Step(TimeSpan elapsed)
    {
        MakeCurrent();
        Clock.Advance(elapsed);
        Scenes.Step();
        Lifecycle.StartPending();
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Guard(action);
        Input.Dispatch();
        Lifecycle.StartPending();
        Lifecycle.UpdateAll();
        Routines.Step();

        // What was spawned during the frame starts before it is first drawn, and its opening tweens take hold.
        Lifecycle.StartPending();
        Tweens.Step();
        Lifecycle.StartPending();
        Lifecycle.DestroyDue();
        RefreshLayout();
        FlushWrites();

        // The frame's writes are recorded together while it is drawn, and the host shows it once they are (AwaitWrites).
        Files.EndFrame(elapsed);
    }

    /// <summary>
    /// Returns once what the last step wrote is on the disk, or refused: the host calls it just before it shows the
    /// frame, so that what a frame shows as the player's is theirs first, and the disk's time overlaps the drawing.
    /// </summary>
    public void AwaitWrites()
    {
        MakeCurrent();
        Files.AwaitRecorded();
    }

    /// <summary>Fills the list with what the window should show now.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        painter.Paint(this, list);
    }

    /// <summary>Arranges every row, column and grid now instead of at the end of the frame.</summary>
    public void RefreshLayout()
    {
        if (!LayoutStale)
            return;

        var holders = Index.MarkHolders<Layout>(static node => ref node.LayoutsMark);
        for (var i = 0; i < Scenes.Loaded.Count; i++)
            Layout.Arrange(Scenes.Loaded[i].Root, holders);
        LayoutStale = false;
    }

    /// <summary>The window was minimised, or is back.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        Lifecycle.Broadcast(component => component.OnApplicationPause(paused));
        FlushWrites();
        Files.Commit();
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>
    /// The window's close (its X, the system's shortcut) has been asked for: true when nothing holds it, so that the
    /// host can answer with <see cref="Quit"/>.
    /// </summary>
    public bool AskToClose()
    {
        MakeCurrent();
        var held = false;
        foreach (var guard in Index.All<ICloseGuard>())
            Guard(() => held |= guard.HoldsClose());
        return !held;
    }

    /// <summary>The window closes: components hear of a pause, then of the quit.</summary>
    public void Quit()
    {
        SetPaused(true);
        Lifecycle.Broadcast(component => component.OnApplicationQuit());
        FlushWrites();
        Files.Commit();
        Files.Settle();
    }

    private void FlushWrites()
    {
        Prefs.Flush();
        for (var i = 0; i < pendingWrites.Count; i++)
            Guard(pendingWrites[i]);
        pendingWrites.Clear();
    }

    /// <summary>Reports a mistake in code or content. The game goes on; a test fails.</summary>
    public void ReportFault(Exception exception)
    {
        Logger.Error("Unhandled fault", exception);
        onFault?.Invoke(exception);
    }

    /// <summary>Lets go of services and textures without telling any component, as if the process had died.</summary>
    public void Dispose()
    {
        Scenes.ReleaseTextures();
        Services.Dispose();
        Files.Dispose();
        if (current == this)
            current = null;
    }

    internal void Guard(Action action) => Guard(action, static run => run());

    internal void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            ReportFault(exception);
        }
    }
}
