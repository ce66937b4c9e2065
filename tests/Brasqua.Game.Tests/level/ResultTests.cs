/*
 * Covers the panels that end a level: what a win shows and has stored, the bonus video, the piggy
 * bank, the reasons given for a loss, and replays. Won ends a level through the tester's shortcut
 * and returns at the verdict, before the show has played. Lost uses up the three rescues and lets
 * the lose panel open. Tests then compare the reward tiles with game.Data and with game.OnDisk,
 * and often tap twice or add a Back to prove that nothing is granted or charged twice.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.LevelPlay;

namespace Brasqua.Game.Tests;

public sealed class ResultTests
{
    private static readonly LevelSketch Easy = ToastLevel with { Id = 5, Objective = (ObjectiveKind.Gold, 135) };

    [Theory]
    [InlineData(0, true, "1")]
    [InlineData(1, false, "2")]
    [InlineData(3, false, null)]
    public void AWinShowsWhatItEarnsAndHasStoredIt(int stars, bool key, string? rubies)
    {
        using var game = Won(Easy with { Stars = stars });
        var stored = game.OnDisk;
        // Checked before the show runs, so the reward is on disk before the tiles appear. Stars
        // stop at 3, and a null ruby count means none were earned.
        Assert.Equal((135, int.Parse(rubies ?? "0"), Math.Min(stars + 1, 3)), (stored.gold, stored.ruby, stored.GetLevelState(1, Easy.Id)));
        game.Run(4);

        Assert.Equal(key, game.IsShown("won key"));
        Assert.Equal(rubies, game.IsShown("won ruby") ? Amount(game, "won ruby") : null);
        Assert.Equal(("135", "50"), (Amount(game, "won gold_small"), Amount(game, "won experience")));
        // One sound for each star on show, so a level already at three stars still plays three.
        Assert.Equal(Math.Min(stars + 1, 3), game.Audio.Effects.Count(sound => sound == "ui/star"));

        // The heading tells the star just earned, not the one after it, though the win is stored already.
        Assert.Contains(Texts.Get($"win_stars_{stars}"), game.VisibleTexts());
        Assert.False(Prefs.Has(PiggyStore.ValueKey));

        game.DoubleTap("continue");
        // A double tap and a Back all ask to leave. Only one may count: the scene must have
        // settled and the gold must still be 135, not granted again on arrival.
        game.Back();
        game.AwaitScene(SceneNames.MainMenu);
        game.Run(3);
        Assert.False(SceneController.instance.IsChangingScene);
        Assert.Equal((135, int.Parse(rubies ?? "0")), (game.Data.Gold, game.Data.Ruby));
    }

    [Fact]
    public void TheVideoAddsItsShareAndStoresIt()
    {
        // Passes its own options because Won falls back to NoMenu, which leaves the main menu
        // empty; this test also checks the totals after the real menu has loaded.
        using var game = Won(Easy, new TestOptions());
        game.Run(4);

        game.Tap("video");
        game.WatchAd();
        game.Run(1);

        // Half of 135 is 67.5, so the total of 202.5 is rounded up to 203. The tile, the level's
        // gold and the save must all agree on it.
        Assert.Equal((203, "203"), (LevelDataController.instance.collectedGold, Amount(game, "won gold_small")));
        Assert.Equal(203, game.OnDisk.gold);
        Assert.False(game.IsShown("video"));

        game.Tap("continue");
        game.AwaitScene(SceneNames.MainMenu);
        game.Run(3);
        Assert.Equal((203, 1), (game.Data.Gold, game.Data.GetLevelState(1, Easy.Id)));
    }

    [Fact]
    public void LeavingAtOnceKeepsTheCandiesAndThePiggyBanksRubies()
    {
        using var calendar = new TestWorld();
        // Sets the clock to one day after the event starts, so that the win earns event points.
        var inSeason = NoMenu with { Now = new(SSEventDataController.StartTime.AddDays(1), TimeSpan.Zero) };
        using var game = Won(Easy with { Id = 11 }, inSeason, _ => Prefs.SetInt(PiggyStore.MaxValueKey, 120));

        // Leaves before the show has run, so the points and the rubies in the bank must not depend
        // on its animations. The restart then reads them back from storage.
        game.Back();
        game.AwaitScene(SceneNames.MainMenu);
        game.Restart().Play();

        Assert.Equal(new BattlePassData().BpPoint + 10, SSEventDataController.instance.CurrentBpPoint);
        Assert.InRange(PiggyStore.Value, 22, 26);
        // The bank holds at most 26 of 120, so no time of filling may have been noted.
        Assert.False(Prefs.Has(PiggyStore.FullTimeKey));
    }

    [Fact]
    public void AFullPiggyBankIsOnSaleAndRestsOnceBought()
    {
        using var game = Won(Easy with { Id = 9 }, prepare: _ =>
        {
            Prefs.SetInt(PiggyStore.BonusKey, 5);
            // Starts five short of the maximum of 200, so this win fills the bank and puts it on
            // sale.
            Prefs.SetInt(PiggyStore.ValueKey, 195);
            Prefs.SetInt(PiggyStore.MaxValueKey, 200);
        });
        game.Run(1 + Settling.Seconds);
        Assert.Equal((true, true), (game.CanTap("piggy"), Prefs.Has(PiggyStore.FullTimeKey)));

        game.Level.winPanel.OnBuyPiggyBankInGame();

        // The player gets the win's own ruby plus the 200 in the bank; the value stops at its
        // maximum however much the win added.
        Assert.Equal((1 + 200, 1), (game.Data.Ruby, game.Data.RemoveAds));
        // Buying empties the bank, moves it to the next index and stops it collecting for now.
        Assert.Equal((0, 1, false), (PiggyStore.Value, Prefs.GetInt(PiggyStore.IndexKey), PiggyStore.IsCollecting));
        game.Run(5);
        Assert.Equal((false, true), (game.IsShown("piggy"), game.CanTap("continue")));
    }

    [Fact]
    public void EventPointsCallBackOnceWhenTheLastHasLanded()
    {
        using var game = Won(Easy);
        var landed = 0;

        game.Level.winPanel.IncreaseEventPoint("candy", Vector2.Zero, new(5, 1), 10, () => landed++);
        game.Run(1);
        // After one second points are still in flight, so the callback must not have run. Half a
        // second later it has run once, not once for each point.
        Assert.Equal((0, true), (landed, game.IsShown("flight")));
        game.Run(0.5f);

        Assert.Equal((1, false), (landed, game.IsShown("flight")));
    }

    [Theory]
    [InlineData(ConditionKind.None, "Time ran out.")]
    [InlineData(ConditionKind.NoUnserved, "A customer left unserved.")]
    public void ALossSaysWhatWasMissed(int condition, string reason)
    {
        using var game = Lost(condition);

        // Assert.Superset takes the expected subset first, so the panel may show other texts
        // besides these three.
        Assert.Superset(new HashSet<string> { reason, "Coins still to earn: 10", "0/10" }, game.VisibleTexts().ToHashSet());

        game.Tap("upgrade");
        game.AwaitScene(SceneNames.MainMenu);
        // Leaving to upgrade costs no energy; a replay does.
        Assert.Equal(5, game.Data.Energy);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(10, 5)]
    public void AReplayCostsOneEnergyUnlessItIsUnlimited(int unlimitedMinutes, int energyLeft)
    {
        using var game = Lost();
        var scene = game.SceneName;
        // Adding zero minutes grants nothing, so the replay takes one of the 5 energies; with ten
        // minutes all 5 remain.
        game.Data.AddUnlimitedEnergy(unlimitedMinutes);

        game.DoubleTap("replay");
        // Back arrives while the replay is loading and must neither cancel it nor send the player
        // to the menu.
        game.Back();
        game.AwaitScene();

        // The same scene with isGameWin back to null shows that a fresh run has begun.
        Assert.Equal((scene, energyLeft, null), (game.SceneName, game.Data.Energy, game.Level.isGameWin));
    }

    [Fact]
    public void AReplayWithoutEnergyLeadsThroughTheRefillAndTheRubyPacks()
    {
        using var game = Lost();
        (game.Data.Energy, game.Data.Ruby) = (0, 39);
        game.Tap("replay");
        game.Tap("buy");
        // The newest panel comes first. With 39 rubies the refill cannot be paid for, so buy opens
        // the ruby packs on top of it.
        Assert.Equal([UIType.BuyRubyPanel, UIType.EnergyPanel, UIType.LoseGamePanel], UIController.instance.uiStack);

        game.Run(seconds: 0.5f);
        game.DoubleTap("take");
        game.Tap("confirm");
        game.Run(0.3f);
        game.Tap("buy");
        Assert.Equal([UIType.LoseGamePanel], UIController.instance.uiStack);
        game.Tap("replay");

        // The refill brings energy to 5 and the replay takes one. The player is back at 39 rubies,
        // so the pack taken covered exactly the refill's price.
        Assert.Equal((4, 39, true), (game.Data.Energy, game.Data.Ruby, SceneController.instance.IsChangingScene));
    }

    [Fact]
    public void TheBonusVideoThatComesUpAtTheEndOfTheShowTakesNoClickMeantForTheKitchen()
    {
        using var game = Won(Easy);
        // Stops on the first frame that shows the button, which is when a stray kitchen tap would
        // land on it.
        game.RunUntil(() => game.IsShown("video"));
        var video = game.Node("video").Get<Button>().WindowArea.Centre;

        game.TapAt(video);
        Assert.False(game.IsAdShowing);
        // The same spot works once Settling.Seconds have passed.
        game.Run(Settling.Seconds);
        game.TapAt(video);
        Assert.True(game.IsAdShowing);
    }

    /// <summary>
    /// French puts a narrow no-break space (U+202F) before the percent sign, where English has
    /// none.
    /// </summary>
    [Theory]
    [InlineData("English", "+50% COINS")]
    [InlineData("French", "+50\u202f% PIÈCES")]
    public void TheBonusVideoWritesItsShareAsThePlayersLanguageDoes(string language, string caption)
    {
        using var game = Won(Easy, NoMenu with { Language = language });
        game.Run(4);

        Assert.Contains(caption, game.VisibleTexts());
    }

    private static string Amount(TestGame game, string tile) => game.Node(tile).Get<RewardTile>().Amount.Text;

    /// <summary>
    /// Waits for play to begin before using the shortcut, and fails at once if the verdict is not a
    /// win. Options default to NoMenu.
    /// </summary>
    private static TestGame Won(LevelSketch sketch, TestOptions? options = null, Action<TestGame>? prepare = null)
    {
        var game = TestGame.InLevel(sketch, options ?? NoMenu, prepare);
        game.RunUntil(() => game.Level.isPlaying);
        game.Level.OnClickCompleteLevel();
        Assert.True(game.AwaitVerdict());
        return game;
    }

    private static TestGame Lost(int condition = ConditionKind.None)
    {
        // Nobody is served and patience is only 2 seconds, so every stop leads to an offer until
        // the rescues are used up.
        var game = TestGame.InLevel(ToastLevel with { Limit = (LimitKind.Time, 9), Condition = condition, Patience = 2 }, NoMenu);
        for (var i = 0; i < 3; i++)
        {
            game.AwaitOffer();
            game.Tap("use");
        }

        Assert.False(game.AwaitVerdict());
        // Gives the lose panel time to open and its buttons time to answer before the caller taps.
        game.Run(1.5f);
        return game;
    }
}
