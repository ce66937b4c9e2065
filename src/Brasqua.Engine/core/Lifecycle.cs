/*
 * Drives the callbacks of one world's components. Refresh creates and syncs a changed tree; a
 * component that begins to run comes back through Schedule, which queues it for StartPending and
 * lists it for UpdateAll. Doom only notes a node, and DestroyDue destroys it once its deadline is
 * reached. Callbacks may re-enter this class, so the loops here allow for their lists growing
 * meanwhile.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brasqua.Engine;

/// <summary>Calls components when they are created, enabled, started, updated, disabled and destroyed.</summary>
internal sealed class Lifecycle(World world)
{
    private static readonly ConcurrentDictionary<Type, bool> HasUpdate = new();

    private readonly List<Component> affected = [];
    private readonly Queue<Component> unstarted = new();
    private readonly List<Component> updating = [];
    private readonly List<(Node Node, Deadline Due)> doomed = [];

    /// <summary>Brings a tree into line with its place. The whole tree can be found before its first callback runs.</summary>
    public void Refresh(Node node)
    {
        // Callbacks refresh other trees in turn; each call works on its own stretch of the shared list.
        var first = affected.Count;
        node.Inherit(world.Index, affected);
        var end = affected.Count;
        world.LayoutStale = true;

        // Two passes, so that every OnCreate in the tree has run before the first OnEnable.
        for (var i = first; i < end; i++)
            affected[i].EnsureCreated();
        for (var i = first; i < end; i++)
            affected[i].Sync();
        affected.RemoveRange(first, end - first);
    }

    public void Schedule(Component component)
    {
        if (!component.Started)
            unstarted.Enqueue(component);

        // Classes that don't override Update stay off the list; the reflection result is kept by
        // class.
        if (!component.InUpdateList && HasUpdate.GetOrAdd(component.GetType(), OverridesUpdate))
        {
            component.InUpdateList = true;
            updating.Add(component);
        }
    }

    public void StartPending()
    {
        // Runs until the queue is empty, so what a Start activates is started in this pass too.
        while (unstarted.TryDequeue(out var component))
        {
            // A component can be queued twice, or stop running before its turn; Sync schedules it
            // again when it next runs.
            if (component.Started || !component.IsRunning)
                continue;
            component.Started = true;
            world.Guard(component, static c => c.CallStart());
        }
    }

    public void UpdateAll()
    {
        // Components that join during the pass wait for the next one.
        var count = updating.Count;
        for (var i = 0; i < count; i++)
        {
            if (updating[i] is { IsRunning: true, Started: true } component)
                world.Guard(component, static c => c.CallUpdate());
        }

        // The predicate also clears InUpdateList on those it removes, without which Schedule would
        // never list them again.
        updating.RemoveAll(static component => !(component.InUpdateList = component.IsRunning));
    }

    public void Broadcast(Action<Component> call)
    {
        // Copied first, because a callback may change the tree.
        foreach (var component in world.Scenes.Loaded.SelectMany(scene => scene.Root.InChildren<Component>()).ToList())
        {
            if (component.IsRunning)
                world.Guard(component, call);
        }
    }

    public void Doom(Node node, Deadline due) => doomed.Add((node, due));

    public void DestroyDue()
    {
        // Count is read afresh, so a node doomed by a callback is still looked at in this pass.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (world.Clock.Reached(doomed[i].Due))
                Destroy(doomed[i].Node);
        }

        doomed.RemoveAll(static entry => entry.Node.IsDestroyed);
    }

    private static bool OverridesUpdate(Type type) =>
        type.GetMethod("Update", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);

    private void Destroy(Node node)
    {
        // A node may be doomed twice, or have gone already with its parent.
        if (node.IsDestroyed)
            return;

        // Disabled first, while singletons in the same tree can still be reached.
        node.Active = false;
        var components = node.InChildren<Component>().ToList();
        node.MarkDestroyed();
        foreach (var component in components)
            world.Guard(component, static c => c.CallDestroy());
        node.Detach();
    }
}
