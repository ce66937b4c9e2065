using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Game.Tutorials;

/// <summary>Shows the truck and its first batch, and sends the player back to the kitchen with it.</summary>
public sealed class IceCreamClaimTutorial(IceCreamController truck) : MenuChain(truck.Body)
{
    protected override IEnumerable<MenuStep> Steps() =>
    [
        new(0.25f, "tut_menu_truck", () => Part("stock")),
        new(0, "tut_menu_truck_why", () => Part("stock")),
        new(0, "tut_menu_truck_claim", () => Part("claim"), truck.OnBtnClaimClick) { IsOptional = true },
        new(0.6f, "tut_menu_truck_upgrade", () => Part("upgrade")) { IsOptional = true },
        // It sends the player off with the ice creams in stock, beside which it speaks, clear of the truck's figures.
        new(0.4f, "tut_menu_truck_done", () => Part("stock"), Leave) { ActsOnItsButton = true },
    ];

    private Node? Part(string name) => truck.Body.FindChild(name);

    private void Leave()
    {
        Analytics.Log("tut_icecream_claim");
        truck.OnHidePanel();
        MainMenuController.instance?.OpenLastestRestaurant();
    }
}
