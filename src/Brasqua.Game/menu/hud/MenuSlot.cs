using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>
/// A row or column of the menu that features add their buttons to. Its captions share one size, the largest at which
/// all of them fit, so that a long word doesn't leave one button smaller than its neighbours. A row along the window's
/// foot lets a button take the width its longest word needs, where a column would take it from the map.
/// </summary>
/// <param name="widensForWords">Whether its buttons grow as wide as their longest words need.</param>
public sealed class MenuSlot(Node node, bool widensForWords = false)
{
    private readonly SharedTextSize captions = new();

    public Node Node => node;

    public T Add<T>(T part) where T : Component
    {
        node.Add(part.Node);
        foreach (var button in part.Node.InChildren<MenuButton>())
            (button.Caption.SharedSize, button.WidensForWords) = (captions, widensForWords);
        return part;
    }
}
