namespace Brasqua.Engine;

/// <summary>The active nodes by name and their components by class, so that a look-up never walks the scene.</summary>
internal sealed class ActiveIndex
{
    private readonly Dictionary<string, LinkedList<Node>> byName = [];
    private readonly Dictionary<Type, LinkedList<Component>> byClass = [];
    private readonly Dictionary<Type, List<LinkedList<Component>>> byQuery = [];
    private readonly ByClass<List<LinkedList<Component>>> queries = new();
    private long lastMark;

    /// <summary>A field of every node, for <see cref="MarkHolders"/>.</summary>
    public delegate ref long NodeMark(Node node);

    public Node? Named(string name) => byName.GetValueOrDefault(name)?.First?.Value;

    public T? First<T>() where T : class
    {
        foreach (var list in ClassesOf<T>())
        {
            if (list.First is { } entry)
                return entry.Value as T;
        }

        return null;
    }

    public List<T> All<T>() where T : class => [.. ClassesOf<T>().SelectMany(list => list).Cast<T>()];

    public ActiveSet<T> Each<T>() where T : class => new(ClassesOf<T>());

    /// <summary>
    /// Marks each node that carries an active component of that type, or has one below it, so that a walk of the whole
    /// tree for those components can pass every other subtree by. A node holds one when its mark is at least the one
    /// returned, which a later marking of the same field keeps true.
    /// </summary>
    public long MarkHolders<T>(NodeMark mark) where T : Component
    {
        var now = ++lastMark;
        foreach (var list in ClassesOf<T>())
        {
            for (var entry = list.First; entry != null; entry = entry.Next)
            {
                for (var node = entry.Value.Node; node != null && mark(node) != now; node = node.Parent)
                    mark(node) = now;
            }
        }

        return now;
    }

    public void AddName(Node node)
    {
        if (node.Name.Length == 0)
            return;
        if (!byName.TryGetValue(node.Name, out var list))
            byName[node.Name] = list = new();
        list.AddLast(node.NameEntry ??= new(node));
    }

    public void RemoveName(Node node) => node.NameEntry?.List?.Remove(node.NameEntry);

    public void Set(Component component, bool active)
    {
        var entry = component.IndexEntry ??= new(component);
        if (!active)
            entry.List?.Remove(entry);
        else if (entry.List is null)
            ListOf(component.GetType()).AddLast(entry);
    }

    private LinkedList<Component> ListOf(Type type)
    {
        if (byClass.TryGetValue(type, out var list))
            return list;

        byClass[type] = list = new();
        foreach (var (query, lists) in byQuery)
        {
            if (query.IsAssignableFrom(type))
                lists.Add(list);
        }

        return list;
    }

    /// <summary>The lists of the classes that are, or derive from, the one asked for; those of classes seen later join.</summary>
    private List<LinkedList<Component>> ClassesOf<T>() => queries.Get<T>() ?? Remember<T>();

    private List<LinkedList<Component>> Remember<T>()
    {
        var query = typeof(T);
        var lists = byQuery[query] = [.. byClass.Where(pair => query.IsAssignableFrom(pair.Key)).Select(pair => pair.Value)];
        queries.Set<T>(lists);
        return lists;
    }
}
