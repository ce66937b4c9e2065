/*
 * Plays through the special customers shop from the menu: when its door appears, buying invite
 * coins and spending them, switching a customer off, and the tutorial. Actions go through named
 * buttons, and results are read from the game data, the save and the UI stack. Returning after a
 * simulated crash shows that a change had already been saved.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;
using static Brasqua.Game.Tests.Shopping;

namespace Brasqua.Game.Tests;

public sealed class CustomerShopTests
{
    private const string Door = "special customers";

    [Fact]
    public void ItShowsAfterLevelSevenAndStaysLockedUntilTheSecondRestaurantsSeventh()
    {
        // The block disposes the first game before the second one is launched.
        using (var early = AtMenu(restaurant: 1, level: 7))
            Assert.False(early.IsShown(Door));

        using var game = AtMenu(level: 7);
        game.Click(Door);
        Assert.Equal([UIType.ItemMessagePanel], UIController.instance.uiStack);
    }

    [Fact]
    public void CoinsFromAPackInviteACustomerWhoCanBeSwitchedOff()
    {
        using var game = AtMenu();
        game.Click(Door, "customer 3003/invite");
        game.TakeAndCheck("invites 1/take", ProductIds.InviteCoins(0));
        game.Click("back");
        game.Reveal("customer 3003/invite");
        // The second tap must neither charge again nor undo the invitation: the coins end at 0 and
        // 3003 is still in use after the crash.
        game.DoubleTap("customer 3003/invite");
        Assert.Equal(0, game.Data.InviteCoin);

        game.ComeBack(crash: true);
        Assert.Equal([3003], game.Save.ListUseSpecialCustomers);
        Assert.True(game.Menu.customerShopController.Button.Alert);
        game.Click(Door);
        Assert.False(game.IsShown("customer 3003"));
        game.Click("model", "owned tab", "customer 3003/switch");

        game.ComeBack(crash: true);
        Assert.Equal((false, false), (game.Data.IsUseSpecialCustomer(3003), game.Menu.customerShopController.Button.Alert));
    }

    [Fact]
    public void TheTutorialGivesTheFirstCustomerInFiveTaps()
    {
        using var game = AtMenu(level: 7).ReturnWithWin(2, 7).AwaitMenu();
        for (var hint = 0; hint < 5; hint++)
        {
            game.RunUntil(() => game.CanTap("hint"));
            game.Tap("hint");
            // The shop can't be closed after the first four taps; only the fifth, with hint at 4,
            // lifts that.
            Assert.True(hint == 4 || !game.CanTap("close"));
        }

        game.Run(seconds: 1);
        Assert.Equal((true, 0), (game.Data.IsUseSpecialCustomer(4001), game.Data.InviteCoin));
        Assert.True(game.CanTap("customer 4001/switch"));
        game.Back();
        Assert.Equal(0, UIController.instance.StackLenght);
    }
}
