/*
 * Plays the season pass through the menu, from its locked button to the last tier, along with the
 * season's packs and the golden ticket in the shop. Most tests start from InSeasonMenu with a
 * prepared pass, tap controls by name, let game time run, and compare Standing, the wallet or what
 * is on screen. Taps need their panel to have settled, which is why short runs stand between them.
 * Spending is set through the static PurchaseHistory.Total, which the tests that raise it put back
 * to 0.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class SeasonPassTests
{
    private const int FirstRestaurantHint = 202;
    private const string Door = "season pass";
    private const string Rewards = "rewards tab";

    /// <summary>
    /// A property and not a field, so that after a restart it reads the instance of that moment.
    /// </summary>
    private static SSEventDataController Pass => SSEventDataController.instance;

    /// <summary>
    /// Level, progress towards the next level, and candies not yet spent, in the order the expected
    /// tuples use.
    /// </summary>
    private static (int Level, int Exp, int Candies) Standing => (Pass.CurrentBpLevel, Pass.CurrentBpExp, Pass.CurrentBpPoint);

    [Fact]
    public void ASeasonFromItsIntroToAGoldenClaimSurvivesACrash()
    {
        using var game = TestGame.Loaded(new TestOptions { Save = save => save.Reach(1, 10) }.InSeason());
        SceneController.instance.IsMenuLoaded = true;
        game.Data.GetTutorialData().Add(FirstRestaurantHint);
        game.JumpTo(SceneNames.MainMenu);
        game.TapThrough("season locked");
        Assert.Contains(Texts.Get("season_locked"), game.VisibleTexts());

        // The button was still locked before this win of level 10; the intro appears after it.
        game.ReturnWithWin(1, 10);
        game.RunUntil(() => game.TryFind<SSEventIntroPanel>() != null);
        game.Run(seconds: 1);
        game.TapThrough("continue", Door);
        Assert.Equal("music/season", game.Audio.Music);

        game.TapThrough("hint", "hint");
        game.Run(seconds: 2.5f);
        game.TapThrough("hint", "close");
        // A new season starts at level 1 with five candies, as ANewSeasonStartsThePassOver shows.
        // The walk through the hints has spent them, leaving level 2 with nothing over.
        Assert.Equal((2, 0, 0), Standing);

        var (gold, rubies) = (game.Data.Gold, game.Data.Ruby);
        Claim(game, "tier 1/free");
        // Tier 2 is reached, yet its golden reward stays shut until the golden pass is bought in
        // the next step.
        Assert.False(game.CanTap("tier 2/golden/claim reward"));
        game.TapThrough("activate", "take", "confirm");
        // The golden rewards are claimed from the higher tier down, so claims need not follow the
        // order of the tiers. The free reward of tier 2 is left alone on purpose: the last
        // assertion expects it unclaimed.
        Claim(game, "tier 2/golden");
        Claim(game, "tier 1/golden");
        game.Back();
        game.Run(seconds: 1);
        Assert.Equal("music/menu", game.Audio.Music);
        Assert.True(game.Menu.xMasPassController.goBtnBattlePass.Alert);

        // The checks from here on see only what had been stored before the crash: the currency,
        // the golden pass, the frame, the standing and the claims.
        game.Restart(crash: true).Play();
        Assert.Equal((gold + 100, rubies + 10, true), (game.Data.Gold, game.Data.Ruby, Pass.HasUnlockVip));
        Assert.Contains(PassSpecials.Frame, game.Save.ListSpecialFrame);
        Assert.Equal((2, 0, 0), Standing);
        Assert.True(Pass.GetBattlePassLevelState(2) is { hasClaimedVip: true, hasClaimedFree: false });
    }

    // The season's offer and intro greet each start of the season; the day's letter, with its energy, comes after them.
    [Fact]
    public void ADayThatBeginsInTheSeasonDeliversItsLetterAfterTheIntro()
    {
        using var game = TestGame.Loaded(new TestOptions { Save = save => save.Reach(1, 10) }.InSeason());
        SceneController.instance.IsMenuLoaded = true;
        game.Data.GetTutorialData().Add(FirstRestaurantHint);
        game.JumpTo(SceneNames.MainMenu);
        game.ReturnWithWin(1, 10);
        game.RunUntil(() => game.TryFind<SSEventIntroPanel>() != null);
        game.Run(seconds: 1);
        game.TapThrough("continue");

        // A day later the mini pack comes first, then the intro, then the letter. Each panel has
        // to be closed before the next is awaited.
        game.Restart(TimeSpan.FromDays(1)).Play();
        game.RunUntil(() => game.TryFind<SSEnventMiniPackPanel>() != null, seconds: 10);
        game.Run(seconds: 1);
        game.TapThrough("close");
        game.RunUntil(() => game.TryFind<SSEventIntroPanel>() != null, seconds: 10);
        // Read while the intro is still open, so a rise by the end can be put down to what follows
        // it, the letter.
        var energy = game.Data.UnlimitedEnergyDuration;
        game.Run(seconds: 1);
        game.TapThrough("continue");

        game.RunUntil(() => game.TryFind<DailyLetterPanel>() != null, seconds: 10);
        Assert.False(SceneController.instance.IsDailyGiftLetter);
        // Reads the stored save, so the energy must be written as well as granted.
        Assert.True(game.OnDisk.unlimitedEnergyTime > energy);
    }

    // Tiers 4 to 7 cost 15, 20, 25 and 25; the last costs 120.
    [Theory]
    [InlineData("decorate", 3, 0, 4, 3, 0, 4)]
    [InlineData("decorate", 3, 0, 12, 3, 5, 7)]
    [InlineData("decorate", 3, 40, 5, 4, 30, 0)]
    [InlineData("decorate all", 3, 0, 12, 3, 12, 0)]
    [InlineData("decorate all", 3, 8, 20, 4, 13, 0)]
    [InlineData("decorate all", 3, 8, 60, 6, 8, 0)]
    [InlineData("decorate all", 29, 0, 300, 30, 180, 0)]
    [InlineData("decorate all", 30, 0, 50, 30, 0, 50)]
    public void CandiesDressThePony(string button, int level, int exp, int candies, int endLevel, int endExp, int left)
    {
        // In the row (3, 8, 60) all candies join the progress: 8 + 60 = 68, less 15, 20 and 25 for
        // tiers 4 to 6, leaves level 6 with 8. A plain decorate spends five at a time, so four
        // candies change nothing. At level 30 candies are no longer taken, though the 180 left
        // over from reaching it stay as progress.
        using var game = TestGame.InSeasonMenu(pass => (pass.BpLevel, pass.BpExp, pass.BpPoint) = (level, exp, candies));
        game.TapThrough(Door);
        game.Tap(button);
        game.Step(2);
        // Right after the tap the rewards tab is blocked while candies are being spent. Where none
        // were, as with four candies, it can be tapped at once.
        Assert.Equal(left == candies, game.CanTap(Rewards));

        game.Run(seconds: 5);
        Assert.True(game.CanTap(Rewards));
        Assert.Equal((endLevel, endExp, left), Standing);
        // The greaves arrive with level 4 and the wings with level 30, so both must match the
        // level reached and not the level at the start.
        Assert.Equal((endLevel >= 4, endLevel == 30), (game.IsShown("greaves"), game.IsShown("wings")));
    }

    /// <summary>The bubble beside the pony names the pass level that brings its next piece, with one space before the number.</summary>
    [Theory]
    [InlineData("English", 25, "Lv. 30")]
    [InlineData("French", 17, "Niv. 20")]
    public void ThePonysNextPieceIsNamedWithItsLevel(string language, int level, string bubble)
    {
        using var game = TestGame.InSeasonMenu(pass => pass.BpLevel = level, new() { Language = language });
        game.TapThrough(Door);
        game.Run(seconds: 0.5f);

        Assert.Contains(bubble, game.VisibleTexts());
    }

    /// <summary>
    /// Saved progress beyond the cost of a tier becomes levels: level 1 with 31 opens at level 4.
    /// The list shows the tier before the player's at its top, 14 for level 15, except near the
    /// end, where level 30 has 27 as the first in view.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1)]
    [InlineData(1, 31, 4, 3)]
    [InlineData(15, 0, 15, 14)]
    [InlineData(30, 500, 30, 27)]
    public void TheRewardListClimbsAndScrollsToThePlayer(int level, int exp, int reached, int firstInView)
    {
        using var game = TestGame.InSeasonMenu(pass => (pass.BpLevel, pass.BpExp) = (level, exp)).TapThrough(Door, Rewards);
        game.Run(seconds: 1);

        // The lowest tier whose free cell can be tapped is taken as the top of the visible list.
        Assert.Equal(firstInView, Enumerable.Range(1, 30).First(tier => game.CanTap($"tier {tier}/free/cell")));
        Assert.True(game.CanTap($"tier {reached}/free/claim reward"));
        Assert.Equal(reached, Pass.CurrentBpLevel);
    }

    [Fact]
    public void ABigSpenderKeepsDoubledRewardsAndTheLastTierBringsTheGuest()
    {
        using var game = TestGame.InSeasonMenu(pass => (pass.BpLevel, pass.HasUnlockVIP) = (30, true));
        PurchaseHistory.Total = 500;
        Assert.False(SSEventDataController.IsNormalUser);
        // The total is back at 0 before the claim, so the 100 rubies are paid when the recorded
        // spending no longer shows a big spender.
        PurchaseHistory.Total = 0;

        var rubies = game.Data.Ruby;
        game.TapThrough(Door, Rewards);
        Claim(game, "tier 29/golden");
        Assert.Equal(rubies + 100, game.Data.Ruby);

        // The Claim helper does not fit here: it waits for the rewards tab, while claiming the
        // last tier closes the whole pass panel.
        game.TapThrough("tier 30/golden/claim reward");
        Assert.Null(game.TryFind<BattlePassPanelController>());
        Assert.Single(game.Save.ListSpecialCustomers, PassSpecials.Customer);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(500, false)]
    public void TheSeasonsPacksSuitThePlayersSpending(float spent, bool seesSmallest)
    {
        using var game = TestGame.InSeasonMenu();
        PurchaseHistory.Total = spent;
        game.Tap("season packs");
        game.Run(seconds: 1);
        Assert.Equal((seesSmallest, !seesSmallest), (game.IsShown("season pack 1"), game.IsShown("season pack 3")));
        // The total is reached through a static member and not through this game, so it is put
        // back for whatever runs next.
        PurchaseHistory.Total = 0;
    }

    [Fact]
    public void TheButtonsComeAndGoWithTheSeason()
    {
        // Starts a day before the season. The steps below add up: two days lead to day 1, inside
        // the season, and ninety more to day 91, after it.
        using var game = TestGame.InMenu(1, 11, new TestOptions().InSeason(day: -1)).AwaitMenu();
        game.Run(seconds: 1);
        Assert.False(game.IsShown(Door) || game.IsShown("season locked"));

        foreach (var (days, shown) in new[] { (2, true), (90, false) })
        {
            game.Calendar.Advance(TimeSpan.FromDays(days));
            // The menu stays open throughout, so the buttons have to follow the calendar without a
            // reload, within just over a second.
            game.Run(seconds: 1.1f);
            Assert.Equal((shown, shown), (game.IsShown(Door), game.IsShown("season packs")));
        }
    }

    [Fact]
    public void ANewSeasonStartsThePassOver()
    {
        // The pass is advanced and golden, then its data is marked as belonging to an ended season
        // with another number. Going back to the menu must drop both and leave level 1 with five
        // candies.
        using var game = TestGame.InSeasonMenu(pass => (pass.BpLevel, pass.HasUnlockVIP) = (20, true));
        (Pass.SSEventData.Year, Pass.SSEventData.IsEndEvent) = (202312, true);
        game.JumpTo(SceneNames.MainMenu);
        game.Run(seconds: 1);

        Assert.Equal(((1, 0, 5), false), (Standing, Pass.HasUnlockVip));
        Assert.True(game.IsShown(Door));
    }

    [Fact]
    public void ThePacksTakeTheirTurnAndHandBackToTheLevelMap()
    {
        using var game = TestGame.InSeasonMenu();
        // A count and not a flag, so that handing back twice fails too.
        var handedBack = 0;
        // Show returns true when it has put an offer on screen; the callback follows once that
        // offer is closed.
        Assert.True(MenuOffers.BackHome(online: true).Show(0, 0, () => handedBack++));

        var rubies = game.Data.Ruby;
        game.TapThrough("season pack 1/take", "confirm", "close");
        Assert.Equal((rubies + 50, 1), (game.Data.Ruby, handedBack));
    }

    [Fact]
    public void TheShopSellsTheGoldenPassOnce()
    {
        // The last tap opens the shop again after the purchase, which is where the ticket must be
        // missing.
        using var game = TestGame.InSeasonMenu().TapThrough("shop", "golden ticket", "take", "confirm", "shop");

        Assert.True(Pass.HasUnlockVip);
        Assert.False(game.IsShown("golden ticket") || game.IsShown("see pass"));
    }

    [Fact]
    public void TheShopsGoldenTicketStandsInItsHeaderBesideTheTabs()
    {
        using var game = TestGame.InSeasonMenu();
        game.TapThrough("shop");
        game.Run(0.5f);

        var card = game.Find<ShopController>().Node.InChildren<DialogBox>().First().Card;
        var ticket = game.Node("golden ticket").BoxIn(card);
        // Cutting a box to an area leaves it unchanged only if it lies wholly inside, so this
        // keeps the ticket at least 60 from each edge of the card.
        Assert.Equal(ticket, ticket.Intersect(new(card.Box.Min + new Vector2(60), card.Box.Max - new Vector2(60))));
        Assert.Contains(Texts.Get("shop_no_money"), game.VisibleTexts());
        // Boxes are compared in the card's own coordinates, so that all of them share one origin.
        foreach (var other in new[] { "boosters tab", "rubies tab", "ruby", "no money note" })
            Assert.True(ticket.Intersect(game.Node(other).BoxIn(card)).IsEmpty, $"The ticket lies on {other}.");
        game.TapThrough("golden ticket");
        Assert.Equal([UIType.XmasPassPanel], UIController.instance.uiStack);
    }

    [Fact]
    public void TheWinterEditionTrimsItsTreeACandyAtATime()
    {
        // Tier 5 costs 20, so progress of 18 and two candies are exactly enough to reach it with
        // nothing left, and level 5 brings the second trim.
        using var game = TestGame.InSeasonMenu(pass => (pass.BpLevel, pass.BpExp, pass.BpPoint) = (4, 18, 2));
        // Opened directly, since the menu's button leads to the edition of the current season.
        new BattlePassXmasPanelController().Open();
        game.TapThrough("hint", "hint", "hint", "hint", "decorate");
        Assert.DoesNotContain("events/fir/trim_2", game.VisibleSprites());
        Assert.Contains("Christmas Pass", game.VisibleTexts());
        Assert.DoesNotContain(Texts.Get("season_pass"), game.VisibleTexts());

        game.TapThrough("decorate", "decorate");
        Assert.Equal((5, 0, 0), Standing);
        Assert.Contains("events/fir/trim_2", game.VisibleSprites());
    }

    /// <summary>
    /// Needs the rewards list in view. It waits until the tab can be tapped again, which means the
    /// reward panel is gone, and then checks that the cell cannot be claimed twice.
    /// </summary>
    private static void Claim(TestGame game, string cell)
    {
        game.TapThrough($"{cell}/claim reward", "claim");
        game.RunUntil(() => game.CanTap(Rewards));
        Assert.False(game.CanTap($"{cell}/claim reward"));
    }
}
