/*
 * Checks what stops a level and what leaving it costs: minimising, Back, the quit cards, declining
 * a rescue and closing the window. Tests read Time.Scale and playTime to see whether play is
 * frozen, and look for texts to see which question is up. World.SetPaused stands for the window
 * being minimised and restored, and World.AskToClose for its close button, returning whether the
 * window may close. Wins are compared between memory, disk and a restarted game to show they are
 * granted once.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.LevelPlay;

namespace Brasqua.Game.Tests;

public sealed class PauseTests
{
    [Fact]
    public void MinimisingPausesAndBackGoesOnEvenWhenPressedInAHurry()
    {
        using var game = TestGame.InLevel(ToastLevel);
        game.Run(2);

        game.World.SetPaused(true);
        // Restoring the window must not resume play by itself; the pause panel stays up until the
        // player goes on.
        game.World.SetPaused(false);
        var stoppedAt = game.Level.playTime;
        // Two Backs pressed straight away are both ignored: three seconds later the play time has
        // not moved and continue is still there to tap.
        game.Back();
        game.Back();
        game.Run(3);
        Assert.Equal((stoppedAt, true), (game.Level.playTime, game.CanTap("continue")));

        game.Back();
        game.Run(1.2f);
        // Of the 1.2 seconds run, about 1 counts as play, since the clock does not start again the
        // instant Back is pressed.
        Assert.Equal(stoppedAt + 1, game.Level.playTime, 0.1);
    }

    [Fact]
    public void OnceTheShopClosesNeitherBackNorMinimisingCanGiveUpTheWin()
    {
        using var game = TestGame.InLevel(ToastLevel);
        game.RunUntil(() => game.Level.isPlaying);
        game.Level.OnClickCompleteLevel();
        // The top panel stops taking input between the end of play and the win panel. That gap is
        // where a pause could otherwise open and let the player quit a level already won.
        game.RunUntil(() => !game.Level.TopPanel.Node.Interactive);

        game.Back();
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        game.RunUntil(() => game.Level.winPanel.IsOpen, 60);
        Assert.False(game.Level.pausePanel.IsOpen);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AWinIsStoredBeforeItsPanelShowsAndGrantedOnceWhateverEndsTheGame(bool crash, bool inMenu)
    {
        using var game = TestGame.InLevel(ToastLevel);
        var level = game.Level.levelData;
        // Taken before the win, so the check below can ask for exactly one more star.
        var before = game.Data.GetLevelState(level.chapter, level.id);
        game.RunUntil(() => game.Level.isPlaying);
        game.Level.OnClickCompleteLevel();
        game.RunUntil(() => game.Level.winPanel.IsOpen, 60);
        var shown = Wallet(game.Save);
        // As the panel opens, disk and memory must already agree; a crash from here on costs the
        // player nothing.
        Assert.Equal(shown, Wallet(game.OnDisk));
        Assert.Equal(before + 1, shown.Stars);
        Assert.True(shown.gold > 0);
        if (inMenu)
        {
            // This case goes on to the menu before the restart, so that a reward handed over there
            // would show up if it were granted a second time.
            game.Level.winPanel.OnClickContinue();
            game.AwaitScene(SceneNames.MainMenu);
        }

        game.Restart(crash: crash).Play();
        // The extra three seconds give the menu time to grant anything still pending before the
        // totals are compared.
        game.AwaitMenu().Run(3);

        Assert.Equal(shown, Wallet(game.Save));

        (int gold, int ruby, int xp, int Stars) Wallet(GameData save) =>
            (save.gold, save.ruby, save.xp, save.GetLevelState(level.chapter, level.id));
    }

    [Fact]
    public void GivingUpShowsEachLossAndLeavesOnce()
    {
        using var game = TestGame.InLevel(ToastLevel, NoMenu, loaded =>
        {
            // Sets up something to lose for each card: a double-coin item held in the level, and
            // event points both in the saved data and in the level itself.
            LevelDataController.instance.AddItem(ItemIds.DoubleCoin);
            (LevelDataController.instance.IsMCLevel, loaded.Data.EventSystemData.MCPoint) = (true, 7);
        });
        game.Level.WCPoint = 3;
        game.Level.IsInWCEvent = true;
        game.Tap("pause");
        game.Tap("exit");
        game.TapAt(game.Node("quit").Get<Button>().WindowArea.Centre);

        // That tap came too soon to have been meant, so no card has been skipped.
        foreach (var key in (string[])["quit_lose_cuisine", "quit_lose_medals", "quit_lose_energy"])
        {
            // Each card needs its moment before it takes a tap, and each tap moves on by just one
            // card.
            game.Run(0.6f);
            Assert.Contains(Texts.Get(key), game.VisibleTexts());
            game.Tap("quit");
        }

        // Back pressed while the game is already leaving must not start a second exit; the single
        // quit_level event confirms it.
        game.Back();
        game.AwaitScene(SceneNames.MainMenu);
        Assert.Equal(1, Prefs.GetInt(PausePanelController.QuitKey));
        Assert.Empty(LevelDataController.instance.items);
        Assert.Single(game.Analytics.Events, logged => logged.Contains("quit_level"));
    }

    [Fact]
    public void WithNothingToLoseExitLeavesAtOnce()
    {
        // Unlimited energy removes the last thing at stake, so no card is shown and exit leaves
        // directly. The double tap must not upset that.
        using var game = TestGame.InLevel(ToastLevel, NoMenu, _ => LevelDataController.instance.IsUnlimitedEnergy = true);
        game.Tap("pause");

        game.DoubleTap("exit");

        game.AwaitScene(SceneNames.MainMenu);
    }

    [Fact]
    public void DecliningARescueAsksBeforeAnythingIsLost()
    {
        using var game = TestGame.InLevel(ToastLevel with { Limit = (LimitKind.Time, 3) });
        game.AwaitOffer();

        game.Tap("close");
        game.Run(0.5f);
        Assert.Contains(Texts.Get("quit_lose_energy"), game.VisibleTexts());

        game.Tap("keep playing");
        game.Run(1);
        // Keep playing returns to the rescue offer and not to play, so the level is still waiting
        // and frozen.
        Assert.Equal((true, false, 0), (game.Level.waiting, game.Level.pausePanel.IsOpen, Time.Scale));
    }

    [Fact]
    public void TheGameClosesOnlyOnceThatIsConfirmed()
    {
        using var game = TestGame.InLevel(ToastLevel);
        game.Tap("pause");
        game.Tap("close game");
        game.Tap("no");
        game.Run(0.5f);
        // The question was asked from the pause panel, so answering no goes back to a paused game
        // and the scale stays 0.
        Assert.Equal((false, 0), (game.World.QuitRequested, Time.Scale));

        game.Tap("close game");
        game.Tap("yes");
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void ClosingTheWindowInALevelAsksAsTheGamesOwnCloseDoesAndASecondCloseCloses()
    {
        using var game = TestGame.InLevel(ToastLevel);
        game.RunUntil(() => game.Level.isPlaying);

        Assert.False(game.World.AskToClose());
        game.Run(0.5f);
        Assert.Contains(Texts.Get("close_game_question"), game.VisibleTexts());
        Assert.Equal(0, Time.Scale);
        game.Tap("no");
        game.Run(0.5f);
        // Here the question interrupted running play, so no sets the scale back to 1.
        Assert.Equal((false, 1f), (game.World.QuitRequested, Time.Scale));

        Assert.False(game.World.AskToClose());
        game.Run(0.5f);
        // The question is still open at this second request, which therefore counts as the answer
        // and lets the window close.
        Assert.True(game.World.AskToClose());
    }

    [Fact]
    public void TheWindowClosesAtOnceOutsideALevelInPlay()
    {
        using var menu = TestGame.InMenu().AwaitMenu();
        Assert.True(menu.World.AskToClose());

        using var won = TestGame.InLevel(ToastLevel);
        won.RunUntil(() => won.Level.isPlaying);
        won.Level.OnClickCompleteLevel();
        // After the verdict nothing can be lost any more, so closing needs no question.
        won.AwaitVerdict();
        Assert.True(won.World.AskToClose());
    }
}
