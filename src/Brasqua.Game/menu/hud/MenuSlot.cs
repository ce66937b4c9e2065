namespace Brasqua.Game.Menu;

/// <summary>A row or column of the menu that features add their buttons to.</summary>
public sealed class MenuSlot(Node node)
{
    public Node Node => node;

    public T Add<T>(T part) where T : Component
    {
        node.Add(part.Node);
        return part;
    }
}
