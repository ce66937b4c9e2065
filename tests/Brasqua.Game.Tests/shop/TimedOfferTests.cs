/*
 * Moves the clock across the offers that come and go: the starter pack, the rotating sale packs,
 * the challenge and restaurant windows and the mini event's pack. AtMenu starts each test on a
 * fixed Friday, and every ComeBack restarts the game after the given hours, counted from the visit
 * before and not from the start. The tests then check which offer is shown, at what price, and
 * that a purchase ends it for good or hands over to the next one.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;
using Brasqua.Game.Shop;
using static Brasqua.Game.Tests.Shopping;

namespace Brasqua.Game.Tests;

public sealed class TimedOfferTests
{
    [Fact]
    public void TheStarterPackGetsCheaperReturnsAndIsSoldOnce()
    {
        using var game = AtMenu(starterPack: true);
        // The hours add up to 47, 49, 73 and 122. The first two lie either side of the 48-hour
        // price change, 73 is past the whole 72-hour window and so starts a new one at 80%, and
        // 122 is in the second price of that one.
        foreach (var (hours, tag) in ((int, string)[])[(47, "80%"), (2, "90%"), (24, "80%"), (49, "90%")])
            Assert.Contains(tag, game.ComeBack(hours).VisibleTexts());

        game.Click("starter pack");
        Assert.Contains("-90%", game.VisibleTexts());
        game.TakeAndCheck("take", ProductIds.StarterPack90);
        game.AssertKeptThroughACrash();
        Assert.False(game.ComeBack(hours: 100).IsShown("starter pack"));
    }

    [Fact]
    public void APayerLosesTheStarterButtonWithTheFirstPrice()
    {
        using var game = AtMenu(_ => PurchaseHistory.Total = 1, starterPack: true).ComeBack(hours: 49);

        // Only the button goes: the pack can still be displayed, and at its first price again.
        Assert.Equal((false, true), (game.IsShown("starter pack"), StarterPackController.CanDisplayPack()));
        Assert.Equal(ProductIds.StarterPack, StarterPackController.PackId);
    }

    // The first price ends 48 hours into the window, the second 24 hours later; a piggy bank's cycle lasts a day.
    [Theory]
    [InlineData(0, false, true, true)]
    [InlineData(22, false, true, false)]
    [InlineData(27, false, true, true)]
    [InlineData(47, false, false, true)]
    [InlineData(49, false, true, true)]
    [InlineData(1, true, false, true)]
    public void RemindersComeHalfAnHourBeforeAPriceOrACycleEndsIfThatIsFarEnoughOff(
        int hours, bool takeStarterPack, bool starter, bool piggy)
    {
        using var game = AtMenu(starterPack: true);
        if (takeStarterPack)
            game.Click("starter pack", "take", "confirm");
        // After 22 hours the pig's cycle has 2 hours left, too few for a reminder, while after 27
        // a new cycle has begun. After 47 hours the first starter price has only 1 hour left, but
        // after 49 the second has 23.
        game.ComeBack(hours);

        var plan = File.ReadAllText(Path.Combine(game.DataFolder, LocalNotifications.FileName));
        Assert.Equal(
            (starter, piggy),
            (plan.Contains(Texts.Get("push_title_starter")), plan.Contains(Texts.Get("push_title_piggy_end"))));
    }

    [Fact]
    public void TheSecondStarOfLevelSixIntroducesTheStarterPack()
    {
        // The button must be missing first, or its presence after the win would prove nothing.
        using var game = AtMenu(starterPack: true, restaurant: 1, level: 7);
        Assert.False(game.IsShown("starter pack"));

        game.ReturnWithWin(1, 6).AwaitMenu().Click("close");

        Assert.True(game.CanTap("starter pack"));
    }

    [Fact]
    public void SalePacksTakeTurnsAndAPurchaseEndsItsSlotsSaleLevels()
    {
        using var game = AtMenu(_ => PurchaseHistory.Total = 50);
        AssertAdvertised(8, 0);
        game.ComeBack(hours: 25);
        AssertAdvertised(8, 1);

        game.Click("sale pack");
        game.TakeAndCheck("take", ProductIds.Sale(8, 1), removesAds: false);
        // The purchase also has to close its own panel, leaving the stack empty.
        Assert.Equal((false, 0), (game.IsShown("sale pack"), UIController.instance.StackLenght));
        game.AssertKeptThroughACrash();
        AssertAdvertised(9, 0);
        // Slot 9 steps through its three levels as the hours pass, then the turn goes back to slot
        // 8. That one starts at level 0 again, although it had reached level 1 before the
        // purchase.
        foreach (var (hours, slot, level) in ((int, int, int)[])[(25, 9, 1), (13, 9, 2), (7, 8, 0)])
        {
            game.ComeBack(hours);
            AssertAdvertised(slot, level);
        }

        void AssertAdvertised(int slot, int level) =>
            Assert.Equal(ProductIds.Sale(slot, level), game.Find<PacksLogicController>().activePack);
    }

    [Fact]
    public void EveryClassHasItsProductsAndANewcomerNoSale()
    {
        using var game = AtMenu(restaurant: 1, level: 4);
        // Ten slots of three levels each: i = 7 gives slot 2, level 1.
        string[] ids =
        [
            .. Enumerable.Range(0, 30).Select(i => ProductIds.Sale(i / 3, i % 3)),
            .. Enumerable.Range(0, 10).Select(ProductIds.Piggy),
            .. Enumerable.Range(0, SpendingClass.Count).Select(ProductIds.VariantOf).SelectMany(
                variant => (string[])[ProductIds.Challenge(variant), ProductIds.NewRestaurant(variant), ProductIds.MiniEvent(variant)]),
        ];

        Assert.All(ids, id => Assert.True(IAPPackHelper.GetPackPrice(id) > 0, id));
        Assert.False(game.IsShown("sale pack"));
    }

    [Theory]
    [InlineData("challenge pack", 1)]
    [InlineData("restaurant pack", 2)]
    public void AWindowHoldsAcrossARestartAndEndsWithTimeOrThePurchase(string button, int hours)
    {
        var window = hours == 1 ? PackWindow.Challenge : PackWindow.NewRestaurant;
        using var game = AtMenu(_ => PurchaseHistory.Total = 10);
        window.Start();
        // 0.005 hours are 18 seconds, enough to open the panel before the window ends. The 20
        // seconds that follow run past the end with the panel open, which must close by itself.
        game.ComeBack(hours - 0.005).Click(button);
        game.Run(seconds: 20);
        Assert.Equal((false, 0), (game.IsShown(button), UIController.instance.StackLenght));

        window.Start();
        // One step lets the menu notice the reopened window and show its button before the tap.
        game.Step();
        game.Click(button);
        game.TakeAndCheck("take", window.Product(2));
        Assert.False(game.IsShown(button) || window.IsOpen);
        game.AssertKeptThroughACrash();
    }

    [Fact]
    public void TheEventPackGreetsThePlayerIsSoldOnceAndLeavesTheStackAlone()
    {
        // AtMenu sets this flag to keep greetings away and runs the prepare step afterwards, so
        // clearing it here lets the event pack greet the player.
        using var game = AtMenu(_ => SceneController.instance.IsMenuLoaded = false);
        game.Run(seconds: 1);
        game.TakeAndCheck("take", ProductIds.MiniEvent(0));
        game.AssertKeptThroughACrash();

        var closed = 0;
        game.Click("shop");
        // Opened over the shop after it was sold, the panel shows "taken". Closing it must call
        // back once and uncover the shop, not close that as well.
        EventPackPanelController.Spawn(() => closed++);
        game.Run(seconds: 1);
        Assert.True(game.IsShown("taken"));
        game.Click("close");
        Assert.Equal((1, UIType.ShopPanel), (closed, UIController.instance.GetCurrentUi()));
    }
}
