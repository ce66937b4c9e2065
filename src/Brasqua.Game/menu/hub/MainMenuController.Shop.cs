/*
 * Attaches the offers and the shops to the hub: the controllers go under its node, their buttons
 * into the left column and the bottom row. The methods that return a bool are rules of Milestones,
 * where true ends the chain, so that later rules go unasked and the level map does not open.
 */
using Brasqua.Game.Shop;

namespace Brasqua.Game.Menu;

public sealed partial class MainMenuController
{
    public CustomerShopController customerShopController { get; } = new();

    private void AddOffers()
    {
        var (starter, sales, moments, piggy) =
            (new StarterPackController(), new PacksLogicController(), new ChallengePackController(), new PiggyBankController());
        Node.With(starter, sales, moments, piggy);
        Hud.Left.Node.With(
            starter.Button(), sales.Button, moments.challengePackBtn, moments.unlockRestaurantPackBtn, piggy.piggyBtn);
    }

    private void AddShops()
    {
        var shop = new ShopController();
        Node.With(shop, customerShopController);
        ShopBtn = Hud.Bottom.Add(shop.Button());
        Hud.Bottom.Add(customerShopController.Button);
        Hud.Ruby.Plus!.Clicked += shop.OnClickRubyPanel;
    }

    private bool TeachSpecialCustomers()
    {
        if (!CustomerShopController.IsTutorialDue)
            return false;

        Node.Add(new CustomerTutorialController(customerShopController).Node);
        return true;
    }

    private static bool IntroduceStarterPack()
    {
        StarterPackController.Introduce();
        return true;
    }

    /// <summary>
    /// Answers false when the pack cannot be shown, so that the rules after it still get their
    /// turn.
    /// </summary>
    private static bool RemindOfStarterPack()
    {
        if (!StarterPackController.CanDisplayPack())
            return false;

        StarterPackController.OpenPackPanel();
        return true;
    }
}
