/*
 * Checks the reward pop-up from Init to its closing by claim, back or video. Init grants and saves
 * the reward as the panel opens, so claiming pays nothing more: it closes the panel and runs the
 * callback. The video adds the same amounts a second time. The tests therefore compare balances
 * before the claim, on the disk and after a crash.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class RewardPanelTests
{
    /// <summary>
    /// Read anew at each use, because each test boots its own game and with it another panel.
    /// </summary>
    private static RewardPanelController Panel => RewardPanelController.instance;

    [Theory]
    [InlineData(100, 0, 0, 0, 0, "100")]
    [InlineData(100, 0, 0, 0, 31102410, "1")]
    [InlineData(0, 7, 15, 3, 0, "7|15 mins|6")]
    [InlineData(0, 7, 0, 2, 0, "7|1|2")]
    [InlineData(100, 7, 15, 1, 0, "100|7|15 mins")]
    [InlineData(0, 0, 0, 0, 0, "")]
    public void AtMostThreeCardsShowAndTheClaimGrantsEverythingOnce(
        int gold, int ruby, int minutes, int items, int avatar, string cards)
    {
        using var game = TestGame.Loaded();
        // Takes the first so many ids and amounts. Three items beside rubies and minutes would
        // need five cards, so they share the third one, which shows their sum, 1 + 2 + 3 = 6.
        var ids = new[] { ItemIds.Pudding, ItemIds.IceCream, ItemIds.AutoServe }[..items];
        var amounts = new[] { 1, 2, 3 }[..items];
        var closed = 0;
        Panel.Init(gold, ruby, minutes, ids, amounts, closeCallBack: () => closed++, avatar: avatar);
        game.Run(1);
        Assert.Equal(cards, string.Join('|', Panel.Node.InChildren<RewardTile>().Select(card => card.Amount.Text)));
        Assert.Equal((gold, ruby), (game.Data.Gold, game.Data.Ruby));

        // The second tap must not run the callback again, which the count of closings checks.
        game.DoubleTap("claim");
        game.Run(3);

        Assert.Equal((1, 0, false), (closed, UIController.instance.StackLenght, game.IsShown("flight")));
        game.Restart(crash: true).Play();
        Assert.Equal((gold, ruby, minutes * 60), (game.Data.Gold, game.Data.Ruby, game.Data.UnlimitedEnergyDuration));
        Assert.Equal(amounts, ids.Select(game.Data.GetItemQuantity));
    }

    [Fact]
    public void BackClaimsAndTheCallbackMayOpenTheNextReward()
    {
        using var game = TestGame.Loaded();
        Panel.Init(itemIds: [ItemIds.AutoServe], itemAmounts: [15], isAddTimeItem: true, closeCallBack: () => Panel.Init(ruby: 3));

        UIController.instance.GoBack(BackRules.Menu);
        // As a time item the 15 is minutes, stored as 900 seconds, and the ordinary quantity stays
        // at zero.
        Assert.Equal((900, 0), (game.Data.GetTimeItem(ItemIds.AutoServe), game.Data.GetItemQuantity(ItemIds.AutoServe)));
        game.Run(0.5f);
        game.Tap("claim");

        Assert.Equal(3, game.Data.Ruby);
    }

    [Fact]
    public void TheVideoDoublesEverything()
    {
        using var game = TestGame.Loaded();
        int[] amounts = [1];
        Panel.Init(5, 20, 10, [ItemIds.Pudding], amounts, canDouble: true, AdPlacements.DoubleDaily);

        game.Tap("video");
        game.WatchAd();
        game.Run(0.5f);

        Assert.Equal((10, 40, 1200), (game.Data.Gold, game.Data.Ruby, game.Data.UnlimitedEnergyDuration));
        // The panel doubles the caller's own array as well, so amounts must not be reused as if it
        // still held the original values.
        Assert.Equal((2, 2, false), (amounts[0], game.Data.GetItemQuantity(ItemIds.Pudding), Panel.IsOpen));
        Assert.Contains("earn_virtual_currency virtual_currency_name=ruby value=20 item_name=x2Ruby", game.Analytics.Events);
    }

    [Fact]
    public void ARewardIsSavedAsItShowsSoThatNeitherReplacingItNorAKillLosesOrRepeatsIt()
    {
        using var game = TestGame.Loaded();
        Panel.Init(ruby: 100);
        Panel.HidePopup();
        Panel.Init(ruby: 1);
        Panel.Init(ruby: 10);
        // All three grants count, 100 + 1 + 10, although none was claimed. The last Init replaces
        // the open panel, so the stack holds one entry and not two.
        Assert.Equal((111, 1), (game.OnDisk.ruby, UIController.instance.StackLenght));

        game.Restart(crash: true).Play();

        Assert.Equal(111, game.Data.Ruby);
    }

    [Fact]
    public void TheTopBarCountsTheGrantOnlyAsItsPropsLand()
    {
        using var game = TestGame.InMenu().AwaitMenu();
        var gold = game.Data.Gold = 1234;
        game.Run(1);
        Panel.Init(gold: 500);
        game.Run(2);
        // The grant is already in the data here, but the bar still reads 1234. It reaches 1734
        // only after the claim has sent the props flying.
        Assert.Equal((true, false), (game.VisibleTexts().Contains($"{gold}"), game.VisibleTexts().Contains($"{gold + 500}")));

        game.Tap("claim");
        game.Run(4);
        Assert.Contains($"{gold + 500}", game.VisibleTexts());
    }
}
