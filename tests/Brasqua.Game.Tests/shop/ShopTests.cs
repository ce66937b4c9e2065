/*
 * Walks through the shop as a player would, checking what its tiles sell, how they are laid out
 * and written, and what the player holds afterwards. Most tests start from AtMenu, whose prepare
 * step sets rubies, spending or language before the menu is built, and then tap nodes by name.
 * Real-money purchases mostly go through TakeAndCheck, which cancels once, buys once and compares
 * holdings and spending. UIController's static stack shows which panels a flow has left open, and
 * restarts with a crash show what had already been saved.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.Shopping;

namespace Brasqua.Game.Tests;

public sealed class ShopTests
{
    [Fact]
    public void EveryTileGrantsWhatItShowsOnce()
    {
        using var game = AtMenu(starterPack: true);
        game.Click("shop", "more");
        Assert.Contains("Prices are pretend: no money is ever taken.", game.VisibleTexts());

        game.TakeAndCheck("remove ads/take", ProductIds.RemoveAds);
        Assert.False(game.IsShown("remove ads") || game.IsShown("no ads badge"));
        game.TakeAndCheck("starter tile/take", ProductIds.StarterPack);
        Assert.False(game.IsShown("starter tile") || game.IsShown("starter pack"));
        // Tile names count from 1 and product ids from 0, so "pack 1" has to sell ShopPack(0).
        for (var size = 0; size < ProductIds.ShopPacks; size++)
            game.TakeAndCheck($"pack {size + 1}/take", ProductIds.ShopPack(size));
        for (var size = 0; size < ProductIds.RubyBundles; size++)
            game.TakeAndCheck($"rubies {size + 1}/take", ProductIds.Rubies(size));

        // After all those purchases only the shop may be on the stack; a confirmation or reward
        // panel left behind would show up here.
        Assert.Equal([UIType.ShopPanel], UIController.instance.uiStack);
        game.AssertKeptThroughACrash();
    }

    [Theory]
    [InlineData("English", "$1.99", "12,500")]
    [InlineData("Deutsch", "1,99\u00a0$", "12.500")]
    [InlineData("French", "1,99\u00a0$", "12\u00a0500")]
    [InlineData("Espanol", "1,99\u00a0$", "12.500")]
    [InlineData("Italian", "1,99\u00a0$", "12.500")]
    [InlineData("Russian", "1,99\u00a0$", "12\u00a0500")]
    public void PricesAndLargeSumsAreWrittenAsThePlayersLanguageWritesNumbers(string language, string price, string gold)
    {
        using var game = AtMenu(game => (game.Data.Gold, Texts.Language) = (12500, language));
        game.Click("shop");

        Assert.Contains(price, game.VisibleTexts());
        Assert.Contains(gold, game.VisibleTexts());
    }

    [Theory]
    [InlineData("Deutsch")]
    [InlineData("Russian")]
    public void TheNoAdsBadgeKeepsItsWordsOnItsTile(string language)
    {
        using var game = AtMenu(_ => Texts.Language = language, starterPack: true);
        game.Click("shop");

        // The check works on the quads really drawn, because a word can stick out of its tile even
        // when the nodes' boxes look right.
        var list = game.Draw();
        var quads = Enumerable.Range(0, list.Count).Select(i => list[i]).ToList();
        var tiles = new List<(float Left, float Right)>();
        // A tile's background may be drawn in several slices, so slices sorted by their left edge
        // are joined when they overlap or lie at most 1 apart. Slices 0–10, 10–90 and 90–100
        // become one tile 0–100. The larger right edge is kept because a later slice can end
        // before an earlier one. Only horizontal extents count, so tiles above one another merge
        // too.
        foreach (var slice in quads.Where(quad => quad.Source?.ToString()?.StartsWith("ui/kit/tile") == true).Select(Across).Order())
        {
            if (tiles.Count > 0 && slice.Left <= tiles[^1].Right + 1)
                tiles[^1] = (tiles[^1].Left, MathF.Max(tiles[^1].Right, slice.Right));
            else
                tiles.Add(slice);
        }

        var words = quads.Where(quad => quad.Source is TextBlock { Text: var text } && text == Texts.Get("offer_no_ads")).Select(Across).ToList();

        // Assert.All passes on an empty list, so the words must be found first.
        Assert.NotEmpty(words);
        Assert.All(words, word => Assert.Contains(tiles, tile => tile.Left <= word.Left && word.Right <= tile.Right));

        static (float Left, float Right) Across(Quad quad) => (quad.Position.A.X, quad.Position.C.X);
    }

    /// <summary>
    /// What the player has spent picks the sizes on offer, and a season puts its pass into the row.
    /// With nothing spent, "pack 2" and "rubies 1" are shown; with 50 spent it is "pack 6" and
    /// "rubies 4".
    /// </summary>
    [Theory]
    [InlineData(0, false, "starter tile", "pack 2", "rubies 1")]
    [InlineData(0, true, "starter tile", "see pass", "rubies 1")]
    [InlineData(2, false, "starter tile", "pack 4", "rubies 2")]
    [InlineData(50, true, "see pass", "pack 6", "rubies 4")]
    public void TheRubyTabFollowsTheClassAndAlwaysHasFiveTiles(float spent, bool season, params string[] tiles)
    {
        using var game = AtMenu(_ => PurchaseHistory.Total = spent, starterPack: true, inSeason: season);
        game.Click("shop");

        Assert.All(tiles, tile => Assert.True(game.IsShown(tile), tile));
        Assert.Equal(5, game.Node("ruby tab/row").Children.Count);
        if (!season)
            return;

        game.Click("see pass");
        Assert.Equal([UIType.XmasPassPanel], UIController.instance.uiStack);
    }

    [Fact]
    public void BoostersComeInThreesTheFirstForFree()
    {
        const int Item = ItemIds.AntiOverCook;
        using var game = AtMenu(game =>
        {
            game.Data.Ruby = 20;
            game.Data.AddItem(Item, 0);
        });
        game.Click("shop", "boosters tab");
        // Each pair is the rubies and the count after one double tap. The first three are free
        // (20, 3), the next cost 15 (5, 6), and the third attempt can't be paid with 5 rubies, so
        // nothing changes. Each double tap may buy only once.
        foreach (var (i, expected) in new (int, int)[] { (20, 3), (5, 6), (5, 6) }.Index())
        {
            game.DoubleTap($"item {Item}/buy");
            game.Run(seconds: 1.5f);
            Assert.Equal(expected, (game.Data.Ruby, game.Data.GetItemQuantity(Item)));
            if (i == 1)
                Assert.Contains("You have 6", game.VisibleTexts());
        }

        game.Click("get rubies");
        Assert.True(game.CanTap("rubies 1/take"));
        game.Click("boosters tab", $"item {ItemIds.AutoServe}/icon");
        Assert.Equal(UIType.ItemMessagePanel, UIController.instance.GetCurrentUi());
        game.AssertKeptThroughACrash();
    }

    [Fact]
    public void TheVideoTilePaysAndThenWaitsAcrossARestart()
    {
        using var game = AtMenu();
        var rubies = game.Data.Ruby;
        game.Click("shop", "video tile/video");
        game.WatchAd();
        game.Run(seconds: 1);
        Assert.Equal([UIType.RewardPanel], UIController.instance.uiStack);
        game.Back();
        game.Run(seconds: 3);
        Assert.InRange(game.Data.Ruby - rubies, 2, 4);

        // A restart without any time passing must still hide the tile, so the wait can't live in
        // memory alone; an hour later it can be tapped again.
        game.ComeBack().Click("shop");
        Assert.False(game.IsShown("video tile"));
        game.ComeBack(hours: 1).Click("shop");
        Assert.True(game.CanTap("video tile/video"));
    }

    [Fact]
    public void ClosingTheShopOnceBringsUpOneOffer()
    {
        using var game = AtMenu(starterPack: true);
        game.Click("shop");
        // The second tap of the pair must neither open another offer nor dismiss the one that the
        // first tap brought up.
        game.DoubleTap("close");
        game.Run(seconds: 1);

        Assert.Equal([UIType.StarterPackPanel], UIController.instance.uiStack);
    }

    [Fact]
    public void InAPausedLevelTheChainLeadsThroughAnOfferToAWorkingShop()
    {
        const int Item = ItemIds.IceCream;
        using var game = TestGame.InLevel(2, 9, options: new() { StarterPack = true, Save = save => save.ruby = 0 });
        game.RunUntil(() => game.Level.isPlaying);
        // With the time scale at 0, panels and purchases have to run on time that the pause
        // doesn't stop.
        Time.Scale = 0;
        GamePlayBuyItemPanelController.Spawn(ItemIds.InstantCook, null);
        game.Run(seconds: 1);

        game.Click("buy");
        Assert.Equal(UIType.StarterPackPanel, UIController.instance.GetCurrentUi());
        // The player has no rubies, so the buy tap has to lead back to the ruby tiles:
        // TakeAndCheck takes one next without choosing a tab.
        game.Click("close", "boosters tab", $"item {Item}/buy");
        game.TakeAndCheck("rubies 2/take", ProductIds.Rubies(1));
        game.Click("boosters tab", $"item {Item}/buy", $"item {Item}/buy");
        Assert.Equal(6, game.Data.GetItemQuantity(Item));

        game.Back();
        game.Run(seconds: 1);
        Assert.Equal([UIType.BuyItemPanel], UIController.instance.uiStack);
    }

    [Fact]
    public void ALimitedPackRunsOutAndTheRoseBringsItsCustomerForGood()
    {
        using var game = AtMenu();
        ShowRose();
        game.TakeAndCheck("rose/take", ProductIds.ValentineRose);
        game.ComeBack(crash: true);
        Assert.True(game.Data.IsUnlockSpecialCustomer(3005));

        // The tile is built anew with a limit of 2, so "1/2" proves that the first sale was
        // remembered outside the controller and through the crash.
        ShowRose();
        Assert.Contains("1/2", game.VisibleTexts());
        game.Click("rose/take", "confirm", "continue");
        Assert.Contains("0/2", game.VisibleTexts());
        Assert.False(game.Node("rose/take").Get<TakeButton>().Interactable);
        // The second rose must not list the customer twice.
        Assert.Equal([3005], game.Save.ListSpecialCustomers);

        void ShowRose() =>
            Show(game, new ShopPackController(ProductIds.ValentineRose, OfferLook.Sale) { limitedAmount = 2 }.Named("rose"));
    }

    /// <summary>
    /// 299 rubies are one too few and stay untouched. 700 would pay twice, so 400 left shows that
    /// the double tap charged once.
    /// </summary>
    [Theory]
    [InlineData(299, 299, false)]
    [InlineData(700, 400, true)]
    public void TheSeasonsCustomerCostsThreeHundredRubies(int rubies, int left, bool bought)
    {
        using var game = AtMenu(game => game.Data.Ruby = rubies);
        Show(game, new SSEventCustomerPackController());
        game.DoubleTap("skin tile/buy");

        Assert.Equal((left, bought, bought), (game.Data.Ruby, game.Data.IsUnlockedSkin22, game.IsShown("bought")));
    }

    [Fact]
    public void TheSeasonsPacksSellItsCustomerWhoComesToTheNextLevel()
    {
        using var game = AtMenu(game => game.Data.Ruby = 350, inSeason: true);
        game.Click("season packs", "skin tile/buy");
        Assert.True(game.IsShown("bought"));

        // The crash comes right after the purchase, so the 50 rubies left of 350 and the customer
        // must already be on disk.
        game.Restart(crash: true).Play();
        Assert.Equal(50, game.Data.Ruby);
        Assert.Contains(CustomerCast.All.Find(CustomerCast.SecondSeasonSkin), CustomerCast.All.ForLevel());
        Assert.True(game.Data.IsUseSpecialCustomer(CustomerCast.SecondSeasonSkin));
    }

    [Fact]
    public void PurchasesReportedBeforeTheSaveIsLoadedAreGrantedAfterwards()
    {
        using var game = TestGame.InMenu();
        var rubies = game.Data.Ruby;
        // Restart without Play leaves the game before its save is loaded, and the purchases are
        // reported in that gap.
        game.Restart();
        foreach (var id in (string[])[ProductIds.Rubies(0), "unknown", ProductIds.Rubies(0)])
            game.Find<IAPSilentProcesser>().OnCompletePurchase(new() { id = id });
        game.Run(seconds: 2);
        game.Play();

        // Two bundles of 40 make 80, so the repeated id counts twice and the unknown one is
        // skipped without blocking the next. Unlike a ruby purchase checked by TakeAndCheck, this
        // doesn't remove ads.
        Assert.Equal((rubies + 80, 0), (game.Data.Ruby, game.Data.RemoveAds));
    }

    /// <summary>
    /// Puts a tile that the shop itself may not be showing on an overlay, and lets a second pass so
    /// that it can be tapped.
    /// </summary>
    private static void Show(TestGame game, Component tile)
    {
        game.Spawn(Kit.Overlay(null, tile.Node));
        game.Run(seconds: 1);
    }

    [Theory]
    [InlineData("Russian", "starter pack")]
    [InlineData("Russian", "piggy")]
    [InlineData("Italian", "piggy")]
    [InlineData("Russian", "shop")]
    [InlineData("Italian", "shop")]
    public void TheNoAdsBadgeAndItsWordsStayOnTheCardItIsPinnedTo(string language, string opener)
    {
        using var game = AtMenu(_ => Texts.Language = language, starterPack: true);
        game.Tap(opener);
        game.Run(seconds: 1);

        var badges = World.FindAll<WhileAdsShow>().Select(shown => shown.Node).Where(node => node.Name == "no ads badge").ToList();
        Assert.NotEmpty(badges);
        Assert.All(badges, badge =>
        {
            // Within the card's padding too, which its frame and its lip take.
            var card = WindowRect(badge.Parent!, badge.Parent!.TryGet<Layout>()?.Padding ?? default);
            // A rectangle lies inside the card exactly when intersecting it with the card leaves
            // it unchanged. The badge itself is checked along with its children, since the words
            // can overflow where the badge doesn't.
            Assert.All(badge.Children.Append(badge), part => Assert.True(WindowRect(part).Intersect(card) == WindowRect(part),
                $"{part} at {WindowRect(part)} leaves the card's inside {card}"));
        });
    }

    /// <summary>
    /// The insets are taken off in the node's own units before the transform, so they scale with
    /// the node; taken off afterwards, they would be wrong wherever the art is scaled. The bottom
    /// inset goes to Min because y points up.
    /// </summary>
    private static Rect WindowRect(Node node, Insets inset = default) =>
        new Rect(node.Box.Min + new Vector2(inset.Left, inset.Bottom), node.Box.Max - new Vector2(inset.Right, inset.Top))
            .Transformed(Placement.Of(node).ArtToWindow);
}
