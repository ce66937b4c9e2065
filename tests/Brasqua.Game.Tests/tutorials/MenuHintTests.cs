using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;
using Brasqua.Game.Tutorials;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class MenuHintTests
{
    private const int Toaster = UpgradeLesson.Toaster;
    private const int Plates = UpgradeLesson.Plates;

    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(1, 0, 2, 1)]
    [InlineData(0, 1, 2, 1)]
    [InlineData(1, 1, 2, 2)]
    public void TheUpgradeLessonsBuyOnlyWhatLeavesGoldOver(int spare, int platesToo, int toasterLevel, int plateLevel)
    {
        using var game = TestGame.InMenuWithHints(1, 4);
        int toaster = PriceOf(Toaster), plates = PriceOf(Plates);
        var gold = game.Data.Gold = toaster + platesToo * plates + spare;
        game.Tap("restaurant 1");

        new MenuPlayer(game).Settle();

        Assert.Equal((toasterLevel, plateLevel), (game.Data.GetMachineLevel(Toaster), game.Data.GetMachineLevel(Plates)));
        Assert.Equal(gold - (toasterLevel - 1) * toaster - (plateLevel - 1) * plates, game.Data.Gold);
        Assert.True(UIController.instance.CanBack);
    }

    [Fact]
    public void ALessonLeftAfterPayingDoesNotStartAgain()
    {
        using var game = TestGame.InMenuWithHints(1, 4);
        game.Data.Gold = PriceOf(Toaster) * 9;
        game.Tap("restaurant 1");
        for (var step = 0; step < 3; step++)
            game.FollowHand();
        var gold = game.Data.Gold;

        game.Back();
        game.Run(seconds: 2);

        Assert.Null(game.TryFind<MenuChain>());
        Assert.False(UpgradeLesson.IsDue(Toaster));
        Assert.Equal(gold, game.Data.Gold);
    }

    [Fact]
    public void ANewBoosterIsFetchedForFreeAndEquippedByFollowingTheHand()
    {
        using var game = TestGame.AtFirstBooster(out var booster);
        game.AwaitHint();
        game.TapAt(new(5, 5));
        game.Back();

        game.FollowHand();
        game.FollowHand();
        game.Run(seconds: 2);
        game.Back();
        game.FollowHand();

        Assert.Equal(ShopItemBtnController.Bundle, game.Data.GetItemQuantity(booster));
        Assert.True(LevelDataController.instance.CheckItemActive(booster));
        game.Run(seconds: 3);
        Assert.Null(game.TryFind<MenuChain>());
    }

    [Fact]
    public void ThePiggyBanksHintOpensItAndGivesTheBackKeyBack()
    {
        using var game = TestGame.InMenuWithHints(1, 8);
        PiggyBankTutorial.Spawn();
        for (var step = 0; step < 3; step++)
            game.FollowHand();

        Assert.True(game.Find<PiggyBankPanelController>().IsOpen);
        Assert.True(UIController.instance.CanBack);
    }

    [Fact]
    public void TheTrucksLessonEndsWithTheBatchClaimedAndTheKitchenOpen()
    {
        using var game = TestGame.InMenuWithHints(1, 10);
        game.Find<IceCreamController>().OnShowPanel();
        for (var step = 0; step < 5; step++)
            game.FollowHand();
        game.Run(seconds: 1);

        Assert.Null(game.TryFind<IceCreamClaimTutorial>());
        Assert.False(game.Menu.Truck.IsOpen);
        Assert.True(game.Menu.detailPanel.IsOpen);
        Assert.True(game.Data.GetItemQuantity(ItemIds.IceCream) > 0);
    }

    /// <summary>
    /// The free booster's words speak beside its tile, in every window: a bubble that found room only past the next row
    /// pointed its tail across that row's tile, at its price.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void TheFreeBoostersWordsSpeakBesideItsTile(int width, int height)
    {
        using var game = TestGame.AtFirstBooster(out _, new() { WindowSize = new(width, height) }).AtHint(1);
        var hint = game.AwaitHint();
        var callout = hint.Node.InChildren<Callout>().Single();
        var subject = hint.Hand.Target!;
        var (bubble, button) = (callout.Bubble.AreaIn(callout.Node), subject.AreaIn(callout.Node));

        // What lies between the bubble and the button, across the width they share.
        var (low, high) = (Vector2.Max(bubble.Min, button.Min), Vector2.Min(bubble.Max, button.Max));
        var between = new Rect(Vector2.Min(low, high), Vector2.Max(low, high));
        var crossed = World.FindAll<ShopItemBtnController>().Select(tile => tile.Node)
            .Where(tile => !subject.IsWithin(tile) && !tile.AreaIn(callout.Node).Intersect(between).IsEmpty);
        Assert.Empty(crossed.Select(tile => tile.Name));
    }

    private static int PriceOf(int machine) => DataController.instance.GetRestaurantById(1)!.Machine(machine).upgradePrices[1];
}
