/*
 * Stages the shop, its packs, the piggy bank and the special customers, all reached from the main
 * menu. Menu takes two callbacks that differ in time: prepare changes stored state before the menu
 * is entered, and then acts on the finished screen after the taps. State that the menu or a panel
 * reads while it is built therefore belongs in prepare, and scrolling or opening a panel by code
 * belongs in then.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Tools;

public sealed class ShopShots : IShots
{
    private static readonly string[] Guests = ["special customers"];

    public IEnumerable<Shot> Shots =>
    [
        Menu("menu", [], _ =>
        {
            PackWindow.Challenge.Start();
            PackWindow.NewRestaurant.Start();
            Prefs.SetInt(PiggyStore.ValueKey, 90);
        }),
        Menu("rubies", ["shop"]),
        Menu("rubies_payer", ["shop"], _ => PurchaseHistory.Total = 50),
        Menu("purchase", ["shop", "rubies 2/take"], then: game => game.Run(0.6f)),
        Menu("boosters", ["shop", "boosters tab"]),
        Menu("all_1", ["shop", "more"]),
        Menu("all_2", ["shop", "more"], then: game => game.Find<ScrollView>().Offset = 1600),
        Menu("all_3", ["shop", "more"], then: game => game.Find<ScrollView>().Offset = 3200),
        Menu("starter", ["starter pack"]),
        Menu("sale", ["sale pack"], _ => PurchaseHistory.Total = 50),
        Menu("sale_reduced", ["sale pack"], _ =>
        {
            // The stamp is put 90000 back from the current time, which is 25 hours when counted in
            // seconds, so that the sale counts as already running for a while.
            PurchaseHistory.Total = 1;
            Prefs.SetFloat(SaleRotation.StampKey(ProductIds.Sale(4, 0)), (float)TimeBase.UtcNow - 90000);
        }),
        Menu("challenge", [], then: _ => ChallengePackController.InitChallengePack()),
        Menu("new_restaurant", [], then: _ => ChallengePackController.InitUnlockResPack()),
        Menu("event_pack", [], then: _ => EventPackPanelController.Spawn()),
        Menu("piggy_empty", ["piggy"]),
        Menu("piggy", ["piggy"], _ => Prefs.SetInt(PiggyStore.ValueKey, 95)),
        Menu("piggy_full", ["piggy"], _ => Prefs.SetInt(PiggyStore.ValueKey, 130)),
        Menu("piggy_info", ["piggy", "info"]),
        Menu("piggy_break", ["piggy", "take", "confirm"], _ => Prefs.SetInt(PiggyStore.ValueKey, 130), game => game.Run(1.2f)),
        Menu("guests", Guests),
        Menu("guests_end", Guests, then: game => game.Find<ScrollView>().Offset = 4000),
        Menu("guests_owned", [.. Guests, "owned tab"], game => game.Save.ListSpecialCustomers.AddRange([3001, 3002, 5002, 5003])),
        Menu("guests_coins", [.. Guests, "invite"]),
        Menu("guests_info", [.. Guests, "info"]),
        .. Enumerable.Range(1, 5).Select(step => Menu($"guests_tutorial_{step}", [], then: game => Learn(game, step))),
        Menu("season_tiles", [], then: game => game.Spawn(Kit.Dialog(Kit.Text("shop_title"), null, Kit.Row(
            new ShopPackController(ProductIds.ValentineRose, OfferLook.Sale) { limitedAmount = 3 },
            new SSEventCustomerPackController())))),
    ];

    /// <summary>
    /// Leaves the tutorial standing at the given hint, counted from 1. For step 3 it taps hints 1
    /// and 2, then only waits until the third can be tapped.
    /// </summary>
    private static void Learn(TestGame game, int step)
    {
        game.Spawn(new CustomerTutorialController(game.Menu.customerShopController));
        for (var hint = 1; hint <= step; hint++)
        {
            game.RunUntil(() => game.CanTap("hint"));
            if (hint < step)
                game.Tap("hint");
        }
    }

    private static Shot Menu(string name, string[] taps, Action<TestGame>? prepare = null, Action<TestGame>? then = null) =>
        new($"shop/{name}", options =>
        {
            // A fixed noon on a Friday, in UTC, keeps offers that depend on the day or the hour
            // the same in each run.
            var friday = new DateTimeOffset(2025, 3, 7, 12, 0, 0, TimeSpan.Zero);
            var game = TestGame.Loaded(options with { StarterPack = true, Now = friday, Save = save => save.Reach(2, 9) });
            // The game is only loaded at this point. Marking the menu as loaded and calling
            // prepare both come before the jump, so the menu finds the prepared state when it is
            // entered.
            SceneController.instance.IsMenuLoaded = true;
            prepare?.Invoke(game);
            game.JumpTo(SceneNames.MainMenu);
            game.AwaitMenu();
            foreach (var tap in taps)
            {
                // Each tap is given 0.7 seconds, because the next button may be on a panel that
                // this one opens.
                game.Tap(tap);
                game.Run(seconds: 0.7f);
            }

            then?.Invoke(game);
            game.Run(seconds: 1);
            return game;
        });
}
