namespace Brasqua.Engine;

/// <summary>
/// A scene object: a place in the tree that carries components. A new node is inert, so a template can build and wire
/// a whole tree; the tree comes to life when it is added to a live node.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name
    {
        get;
        set
        {
            var index = ActiveInTree ? World?.Index : null;
            index?.RemoveName(this);
            field = value;
            index?.AddName(this);
        }
    } = name;

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The children as the node keeps them, for the walks of the whole tree that run in every frame.</summary>
    internal List<Node> ChildList => children;

    /// <inheritdoc cref="ChildList"/>
    internal List<Component> ComponentList => components;

    /// <summary>The node's first layout, which arranging the tree asks every node for.</summary>
    internal Layout? Layout { get; private set; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>Null until the node is alive.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The node's own switch. An inactive node and all below it are not stepped, drawn, tapped or found.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            World?.Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>Alive, and active together with all its ancestors.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal World? World => Scene?.World;
    internal LinkedListNode<Node>? NameEntry { get; set; }

    /// <summary>When the tree's pointer targets last had this node on their way up to the root.</summary>
    internal long TargetsMark;

    /// <summary>When the tree's layouts last had this node on their way up to the root.</summary>
    internal long LayoutsMark;

    /// <summary>Makes a node the last child of this one, keeping its local position, and returns it.</summary>
    public Node Add(Node child) => Insert(children.Count, child);

    public Node Insert(int index, Node child)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || child.IsDestroyed, this);
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Insert(Math.Min(index, children.Count), child);
        (World ?? child.World)?.Lifecycle.Refresh(child);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        Layout ??= component as Layout;
        component.AttachTo(this);
        World?.Lifecycle.Refresh(this);
        return component;
    }

    /// <summary>Moves the node to another parent without moving it on screen.</summary>
    public void Reparent(Node parent)
    {
        var position = WorldPosition;
        parent.Add(this);
        WorldPosition = position;
    }

    public void BringToFront() => Parent?.Add(this);

    /// <summary>Takes the node out of its scene, so that it outlives every scene change.</summary>
    public void KeepAcrossScenes() => Engine.World.Current.Scenes.Persistent.Root.Add(this);

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of that type on this node or above it.</summary>
    public T? InParents<T>() where T : class => TryGet<T>() ?? Parent?.InParents<T>();

    /// <summary>The components of that type on this node and below it, active or not.</summary>
    public IEnumerable<T> InChildren<T>() where T : class => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>The first node of that name in this tree, active or not.</summary>
    public Node? FindChild(string childName) => Tree().FirstOrDefault(node => node.Name == childName);

    /// <summary>This node and all below it, parents first.</summary>
    /// <remarks>
    /// One walk with a stack of the lists it is in, so that a node deep in a big tree costs no more than a shallow one;
    /// a list that changes under the walk still stops it, as it would a loop over that list.
    /// </remarks>
    public IEnumerable<Node> Tree()
    {
        yield return this;
        var lists = new Stack<List<Node>.Enumerator>();
        lists.Push(children.GetEnumerator());
        while (lists.TryPop(out var list))
        {
            if (!list.MoveNext())
                continue;
            lists.Push(list);
            yield return list.Current;
            lists.Push(list.Current.children.GetEnumerator());
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys the tree, with its routines and tweens, at the end of the frame in which the game seconds are over.</summary>
    public void Destroy(float afterSeconds = 0) => Doom(afterSeconds, realTime: false);

    public void DestroyAfterReal(float seconds) => Doom(seconds, realTime: true);

    /// <summary>Hides the children at once and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void BecomeRootOf(Scene scene) => (Scene, ActiveInTree) = (scene, true);

    /// <summary>Takes over scene and activity from the parent, and lists the components that may have to be told.</summary>
    internal void Inherit(ActiveIndex index, List<Component> affected)
    {
        Scene = Parent?.Scene ?? Scene;
        var active = Active && !IsDestroyed && (Parent?.ActiveInTree ?? true);
        if (active && !ActiveInTree)
            index.AddName(this);
        else if (!active && ActiveInTree)
            index.RemoveName(this);
        ActiveInTree = active;

        foreach (var component in components)
        {
            index.Set(component, active);
            affected.Add(component);
        }

        foreach (var child in children)
            child.Inherit(index, affected);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void Doom(float seconds, bool realTime)
    {
        if (World is { } world)
        {
            world.Lifecycle.Doom(this, world.Clock.In(seconds, realTime));
            return;
        }

        MarkDestroyed();
        Detach();
    }
}
