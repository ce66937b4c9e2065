using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>
/// A row or column of the menu that features add their buttons to. Its captions share one size, the largest at which
/// all of them fit, so that a long word doesn't leave one button smaller than its neighbours.
/// </summary>
public sealed class MenuSlot(Node node)
{
    private readonly SharedTextSize captions = new();

    public Node Node => node;

    public T Add<T>(T part) where T : Component
    {
        node.Add(part.Node);
        foreach (var button in part.Node.InChildren<MenuButton>())
            button.Caption.SharedSize = captions;
        return part;
    }
}
