/*
 * Plays the piggy bank offer from stored value to payout, in the menu, on the win panel and inside
 * a level. Each test writes the PiggyStore preferences in its prepare step, which AtMenu runs
 * before it jumps to the menu, so the offer is built from the seeded value. Taps and time skips
 * then move the game on, and the results are read from the player's rubies, PiggyStore's static
 * state and the nodes on screen.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.Shopping;

namespace Brasqua.Game.Tests;

public sealed class PiggyBankTests
{
    /// <summary>
    /// Below 80 the pig can be opened but its take button is dead; above 120 the surplus is lost,
    /// so 140 pays 120.
    /// </summary>
    [Theory]
    [InlineData(79, 0)]
    [InlineData(80, 80)]
    [InlineData(140, 120)]
    public void ItGrantsWhatItShowsAtTheClickAndThenRestsADay(int value, int granted)
    {
        using var game = AtMenu(_ => Prefs.SetInt(PiggyStore.ValueKey, value));
        var rubies = game.Data.Ruby;
        game.Click("piggy");
        if (granted == 0)
        {
            Assert.False(game.Node("take").Get<TakeButton>().Interactable);
            return;
        }

        game.DoubleTap("take");
        game.DoubleTap("confirm");
        game.ComeBack(hours: 23, crash: true);
        Assert.Equal((rubies + granted, 1, false), (game.Data.Ruby, game.Data.RemoveAds, game.IsShown("piggy")));

        // The second return makes 25 hours since the purchase, past the day's rest, and the next
        // pig starts empty with room for 180.
        game.ComeBack(hours: 2);
        Assert.Equal((true, 0, 180), (game.IsShown("piggy"), PiggyStore.Value, PiggyStore.Capacity));
    }

    [Theory]
    [InlineData(0, "shop/piggy/empty")]
    [InlineData(1, "shop/piggy/stage_0")]
    [InlineData(119, "shop/piggy/stage_2")]
    [InlineData(120, "shop/piggy/stage_3")]
    public void ThePigShowsRubiesInItsWindowOnlyWhenItHoldsSome(int value, string picture)
    {
        using var game = AtMenu(_ => Prefs.SetInt(PiggyStore.ValueKey, value));
        Assert.Contains(picture, Pictures(game.Node("piggy")));

        game.Click("piggy");
        Assert.Contains(picture, Pictures(game.Node("pig")));

        static IEnumerable<string?> Pictures(Node node) => node.InChildren<Image>().Select(image => image.Sprite?.ToString());
    }

    [Theory]
    [InlineData(100, 23.9, 100)]
    [InlineData(100, 24.1, 0)]
    [InlineData(130, 1.9, 130)]
    [InlineData(130, 2.1, 0)]
    public void ItIsEmptiedAfterADayOrTwoHoursOnceFull(int value, double hours, int left)
    {
        using var game = AtMenu(_ => Prefs.SetInt(PiggyStore.ValueKey, value)).ComeBack(hours);

        Assert.Equal(left, PiggyStore.Value);
        // With these values, more than 120 left stands for a pig that is still full, so the full
        // flag and its stored time must vanish together with the rubies.
        Assert.Equal((left > 120, left > 120), (game.Find<PiggyBankController>().CanShowPiggyFull, Prefs.Has(PiggyStore.FullTimeKey)));
    }

    [Fact]
    public void AWinThatFillsItSellsItOnTheWinPanel()
    {
        using var game = TestGame.InLevel(1, 14, prepare: _ =>
        {
            PiggyStore.Resume(PiggyBankData.CurrentTier);
            Prefs.SetInt(PiggyStore.ValueKey, 110);
        });
        game.RunUntil(() => game.Level.isPlaying);
        game.Level.OnClickCompleteLevel();
        game.RunUntil(() => game.CanTap("piggy"), 60);
        // The rubies are read only after the panel has settled, so that the difference checked
        // below is the pig's 120 alone.
        game.Run(seconds: 1);
        var rubies = game.Data.Ruby;

        game.Click("piggy");
        game.DoubleTap("take");
        game.DoubleTap("confirm");

        Assert.Equal((rubies + 120, 0, 1, false), (game.Data.Ruby, PiggyStore.Value, PiggyStore.Tier, game.IsShown("piggy")));
        Assert.NotNull(game.TryFind<PiggyRewardPanel>());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(7201, false)]
    public void APlayerShortOfRubiesInALevelIsOfferedItUnlessItHasExpired(int fullFor, bool offered)
    {
        using var game = TestGame.InLevel(2, 9, options: new() { Save = save => save.ruby = 0 }, prepare: _ =>
        {
            Prefs.SetInt(PiggyStore.ValueKey, 130);
            // The pig is marked as full for the given seconds; 7201 is one second past its two
            // hours, so the player gets the way to the shop instead.
            Prefs.SetInt(PiggyStore.FullTimeKey, (int)TimeBase.UtcNow - fullFor);
            PiggyStore.Resume(PiggyBankData.CurrentTier);
        });
        game.RunUntil(() => game.Level.isPlaying);
        GamePlayBuyItemPanelController.Spawn(ItemIds.InstantCook, null);
        game.Run(seconds: 1);

        game.Click("buy");
        Assert.Equal((offered, !offered), (game.CanTap("pig"), game.CanTap("more")));
        if (!offered)
            return;

        game.Click("take", "confirm");
        Assert.Equal((120, true), (game.Data.Ruby, game.CanTap("buy")));
    }
}
