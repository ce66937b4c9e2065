/*
 * Passes the requests of the events on to the main menu. Calls through Hub do nothing while there
 * is no menu, whereas OpenProfile and LevelCard create what they need and work without one.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;

namespace Brasqua.Game.Menu;

/// <summary>What the events ask of the menu, while it is the scene.</summary>
public sealed class EventMenu : IEventMenu
{
    /// <summary>
    /// Looked up on each use, so a menu that is loaded anew is found without registering again.
    /// </summary>
    private static MainMenuController? Hub => MainMenuController.Instance;

    public bool IsShown => Hub != null;

    public void OpenLastestRestaurant() => Hub?.OpenLastestRestaurant();

    public void OnOpenMaxResInZone() => Hub?.OnOpenMaxResInZone();

    public void ShowEvents() => Hub?.detailPanel.ShowEvents();

    public void CheckCustomerNotification() => Hub?.customerShopController.CheckNotification();

    public void OpenProfile(Node parent) => new PlayerProfilePanelController().Open(parent);

    public void OpenBuyEnergyPanel() => EnergyController.instance?.OpenBuyEnergyPanel();

    public IEventLevelCard LevelCard(Node? notice, params IEnumerable<Node> buttons) => new LevelCard(notice, buttons);
}
