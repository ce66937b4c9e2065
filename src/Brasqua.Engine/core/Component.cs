using System.Diagnostics.CodeAnalysis;

namespace Brasqua.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. docs/architecture.md gives the order of its callbacks.</summary>
public abstract class Component
{
    private Node? node;
    private List<RoutineHandle>? routines;
    private bool created;

    /// <summary>A component that has not been put on a node gets one of its own, named after its class.</summary>
    public Node Node => node ?? new Node(GetType().Name).With(this);

    /// <summary>A disabled component is not started, updated, drawn or tapped. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Sync();
        }
    } = true;

    /// <summary>Enabled, on a live and active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => node?.IsDestroyed == true;

    protected World World => Node.World ?? World.Current;

    internal bool Started { get; set; }
    internal bool InUpdateList { get; set; }
    internal LinkedListNode<Component>? IndexEntry { get; set; }

    /// <summary>Lets a template put a component wherever a node is wanted.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Runs a routine up to its first wait and goes on with it in later frames, for as long as the node is active.</summary>
    public RoutineHandle Run(Routine routine)
    {
        var handle = new RoutineHandle(routine);
        if (!Node.ActiveInTree)
        {
            World.Logger.Warning($"{GetType().Name} cannot run a routine on the inactive node '{Node}'.");
            handle.Stop();
            return handle;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(handle);
        World.Routines.Start(handle);
        return handle;
    }

    public RoutineHandle After(float seconds, Action action) => Run(Delayed(Wait.Seconds(seconds), action));

    public RoutineHandle AfterReal(float seconds, Action action) => Run(Delayed(Wait.RealSeconds(seconds), action));

    public void StopRoutines()
    {
        while (routines is [.., var last])
        {
            routines.RemoveAt(routines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Brings a tree to life in this component's own scene.</summary>
    protected Node Spawn(Node tree) => (Node.Scene ?? World.Scenes.Active).Root.Add(tree);

    /// <summary>At once, when the component is put on its node, which need not be alive yet.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when the node comes to life, active or not.</summary>
    protected virtual void OnCreate() { }

    /// <summary>On every activation, also through a parent.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, after the first activation and before the first update, so an opener can set the component up first.</summary>
    protected virtual void Start() { }

    /// <summary>Every frame, also at time scale 0.</summary>
    protected virtual void Update() { }

    /// <summary>On every deactivation, and before the component is destroyed.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    internal void AttachTo(Node owner)
    {
        if (node != null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{node}'.");
        node = owner;
        OnAttach();
    }

    internal void EnsureCreated()
    {
        if (created)
            return;
        created = true;
        World.Guard(this, static self => self.OnCreate());
    }

    /// <summary>Catches up with the node's state. Callbacks may change that state again, so this can always be repeated.</summary>
    internal void Sync()
    {
        if (!Node.ActiveInTree)
            World.Guard(this, static self => self.StopRoutines());

        var shouldRun = Enabled && Node.ActiveInTree;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Lifecycle.Schedule(this);
            World.Guard(this, static self => self.OnEnable());
        }
        else
        {
            World.Guard(this, static self => self.OnDisable());
        }
    }

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallDestroy() => OnDestroy();

    private static Routine Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
