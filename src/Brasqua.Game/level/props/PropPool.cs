namespace Brasqua.Game.Level;

/// <summary>The props of one kind that have landed. The last to land is the first to be used again.</summary>
public sealed class PropPool<T> where T : Prop, new()
{
    private readonly Stack<T> idle = [];

    public T Take(Node parent)
    {
        if (idle.TryPop(out var used))
            return used;

        var prop = new T();
        prop.Landed += () => idle.Push(prop);
        parent.Add(prop.Node);
        return prop;
    }
}
