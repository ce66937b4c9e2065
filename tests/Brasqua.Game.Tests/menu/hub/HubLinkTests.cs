/*
 * Fetches the shop's and the events' menu links twice, first with a menu open and then inside a
 * level. In the menu they must hand out the very nodes of the hub. In the level they must report
 * nothing shown, return null for the nodes and accept calls without effect.
 */
using Brasqua.Game.Events;
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Tests;

/// <summary>The shop and the events reach the menu's hub only through the links that the menu registers.</summary>
public sealed class HubLinkTests
{
    [Fact]
    public void TheLinksLandOnTheHubsOwnButtonsInTheMenuAndDoNothingElsewhere()
    {
        // The block disposes the menu game before the level starts, so the links are asked again
        // with no hub open.
        using (var menu = TestGame.InMenu().AwaitMenu())
        {
            var (shop, events, hub) = (Services.Get<IShopMenu>(), Services.Get<IEventMenu>(), menu.Find<MainMenuController>());
            Assert.True(shop.IsShown && events.IsShown);
            Assert.Same(menu.Node("shop"), shop.ShopButton);
            Assert.Same(hub.Hud.Ruby.Icon.Node, shop.RubyIcon);
            Assert.Same(hub.Hud.Avatar.Node, shop.ProfilePicture);
        }

        using var level = TestGame.InLevel(1, 2);
        var (shopOutside, eventsOutside) = (Services.Get<IShopMenu>(), Services.Get<IEventMenu>());
        Assert.False(shopOutside.IsShown || eventsOutside.IsShown);
        // The chain gives null only if all three properties are null.
        Assert.Null(shopOutside.ShopButton ?? shopOutside.RubyIcon ?? shopOutside.ProfilePicture);
        // HoldWallet returns an action that lets go of the wallet, so its entry calls both.
        Action[] calls =
        [
            () => shopOutside.IncreaseCoin(Vector2.Zero, 5), () => shopOutside.IncreaseGem(Vector2.Zero, 5),
            () => shopOutside.HoldWallet()(), shopOutside.AvatarLanded, shopOutside.IceCreamGranted,
            shopOutside.PlayUnlimitedEnergyEffect, shopOutside.ShopClosed, shopOutside.DisplaySanwichNotify,
            eventsOutside.OpenLastestRestaurant, eventsOutside.OnOpenMaxResInZone, eventsOutside.ShowEvents,
            eventsOutside.CheckCustomerNotification, eventsOutside.OpenBuyEnergyPanel,
        ];
        var scene = level.World.Scenes.Active;
        foreach (var call in calls)
            call();
        // A call could start a scene change that only shows later, so a second passes before the
        // scenes are compared.
        level.Run(seconds: 1);
        Assert.Same(scene, level.World.Scenes.Active);
    }
}
