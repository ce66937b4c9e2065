/*
 * Joins the shop and the events to the main menu through one object. Calls through Hub look the
 * menu up each time and do nothing, or give null, when there is none; the energy calls treat
 * EnergyController in the same way. HoldWallet is the exception, as it remembers one menu between
 * holding and releasing.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Menu;

/// <summary>The hub as the shop and the events reach it: what they fly to, tell and ask, while the menu is the scene.</summary>
public sealed class HubLinks : IShopMenu, IEventMenu
{
    private static MainMenuController? Hub => MainMenuController.instance;

    public bool IsShown => Hub != null;

    public Node? RubyIcon => Hub?.Hud.Ruby.Icon.Node;

    public Node? ShopButton => Hub?.ShopBtn;

    public Node? ProfilePicture => Hub?.Profile.profilePic.Node;

    public void IncreaseCoin(Vector2 from, int amount) => Hub?.IncreaseCoin(from, amount);

    public void IncreaseGem(Vector2 from, int amount) => Hub?.IncreaseGem(from, amount);

    /// <summary>
    /// Holds the gold and ruby counters and returns the action that lets them go. The caller has to
    /// run that action once its grant is made, or the counters stay at their old values.
    /// </summary>
    public Action HoldWallet()
    {
        // Kept in a local so that the release reaches the same menu that was held. Reading Hub
        // again later could find a newly loaded menu, whose wallet this call never held.
        var hub = Hub;
        hub?.HoldWallet();
        return () =>
        {
            // The menu may have gone while the caller was busy, and then there is nothing left to
            // release.
            if (hub.IsAlive())
                hub.ReleaseWallet();
        };
    }

    public void AvatarLanded() => Hub?.Profile.OnUnlockAvatar(true);

    public void IceCreamGranted() => Hub?.Truck.SetTextIceCream();

    public void PlayUnlimitedEnergyEffect() => EnergyController.instance?.PlayUnlimitedEnergyEffect();

    public void ShopClosed() => Hub?.ShowPopupCloseShop(Prefs.GetInt(MenuOffers.CloseShopKey), 0);

    public void DisplaySanwichNotify() => Hub?.Drawer.DisplaySanwichNotify();

    public void OpenLastestRestaurant() => Hub?.OpenLastestRestaurant();

    public void OnOpenMaxResInZone() => Hub?.OnOpenMaxResInZone();

    public void ShowEvents() => Hub?.detailPanel.ShowEvents();

    public void CheckCustomerNotification() => Hub?.customerShopController.CheckNotification();

    public void OpenProfile(Node parent) => new PlayerProfilePanelController().Open(parent);

    public void OpenBuyEnergyPanel() => EnergyController.instance?.OpenBuyEnergyPanel();

    public IEventLevelCard LevelCard(Node? notice, params IEnumerable<Node> buttons) => new LevelCard(notice, buttons);
}
