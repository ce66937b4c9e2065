using Brasqua.Game.Core;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

/// <summary>What the tests of the shop and its offers share.</summary>
internal static class Shopping
{
    private const int FirstRestaurantHint = 202;

    /// <summary>A mini event is running.</summary>
    public static readonly DateTimeOffset Friday = new(2025, 3, 7, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The menu on a later visit of the run, when no offer greets the player.</summary>
    public static TestGame AtMenu(
        Action<TestGame>? prepare = null, bool starterPack = false, int restaurant = 2, int level = 9, bool inSeason = false,
        FailingFiles? disk = null)
    {
        var options = new TestOptions { StarterPack = starterPack, Now = Friday, Save = save => save.Reach(restaurant, level) };
        if (disk != null)
            options = options with { WrapFiles = disk.Wrap };
        var game = TestGame.Loaded(inSeason ? options.InSeason() : options);
        SceneController.instance.IsMenuLoaded = true;
        game.Data.GetTutorialData().Add(FirstRestaurantHint);
        prepare?.Invoke(game);
        return game.Revisit();
    }

    /// <summary>The rubies and every item's count.</summary>
    public static Dictionary<int, int> Holdings(TestGame game) => new(
        game.Data.GetAllItemIds().ToDictionary(id => id, game.Data.GetItemQuantity))
    {
        [ItemIds.Ruby] = game.Data.Ruby,
    };

    extension(TestGame game)
    {
        public TestGame Revisit()
        {
            game.JumpTo(SceneNames.MainMenu);
            return game.AwaitMenu();
        }

        /// <summary>Quits, starts again after a while, and stops in a menu that shows no greeting.</summary>
        public TestGame ComeBack(double hours = 0, bool crash = false)
        {
            game.Restart(TimeSpan.FromHours(hours), crash);
            SceneController.instance.IsMenuLoaded = true;
            return game.Play().AwaitMenu();
        }

        /// <summary>Taps each in turn, scrolling to it and waiting for what it opens.</summary>
        public void Click(params string[] names)
        {
            foreach (var name in names)
            {
                game.Reveal(name);
                game.Tap(name);
                game.Run(seconds: 0.7f);
            }
        }

        public void Reveal(string name)
        {
            if (!game.CanTap(name))
                game.ScrollTo(game.Node(name));
        }

        /// <summary>
        /// Double-clicks a take button and cancels, then buys with a double click, and checks that the product was
        /// shown and asked for, granted nothing until the player said yes, and was then granted and booked once.
        /// </summary>
        public void TakeAndCheck(string button, string productId, bool removesAds = true)
        {
            game.Reveal(button);
            var pack = IAPPackHelper.GetPack(productId);
            var (expected, spent, hadNoAds) = (Holdings(game), PurchaseHistory.Total, game.Data.RemoveAds == 1);
            var (energy, texts) = (game.Data.UnlimitedEnergyDuration, game.VisibleTexts());
            Assert.Contains(IAPPackHelper.PriceText(pack)(), texts);
            foreach (var (id, amount) in pack.Contents())
            {
                Assert.Contains(texts, text => text == $"{amount}" || text == RewardTile.AmountText(id, amount));
                if (id != ItemIds.Energy)
                    expected[id] += amount;
            }

            // A double click asks once, and the second click doesn't answer for the player.
            var unchanged = Holdings(game);
            game.DoubleTap(button);
            var price = IAPPackHelper.PriceText(pack)();
            Assert.Single(game.VisibleTexts(), text => text.StartsWith("Buy “") && text.EndsWith($"” for {price}?"));
            Assert.Contains(game.Find<ConfirmSheet>().Node.InChildren<Image>(), image => image.Sprite?.Sheet.StartsWith("ui", StringComparison.Ordinal) == false);
            game.Tap("cancel");
            game.Run(seconds: 0.7f);
            Assert.Equal(unchanged, Holdings(game));
            Assert.Equal(spent, PurchaseHistory.Total);

            game.Tap(button);
            game.DoubleTap("confirm");
            game.Run(seconds: 0.7f);

            Assert.Equal(expected, Holdings(game));
            Assert.Equal(pack.unlimitedEnergyTime * 60, game.Data.UnlimitedEnergyDuration - energy, tolerance: 5.0);
            Assert.Equal(spent + pack.price, PurchaseHistory.Total);
            Assert.Equal(removesAds || hadNoAds, game.Data.RemoveAds == 1);
        }

        public void AssertKeptThroughACrash()
        {
            var before = (Holdings(game), game.Data.InviteCoin, game.Data.RemoveAds, PurchaseHistory.Total);
            game.ComeBack(crash: true);
            Assert.Equivalent(before, (Holdings(game), game.Data.InviteCoin, game.Data.RemoveAds, PurchaseHistory.Total));
        }
    }
}
