/*
 * Plays whole levels from a LevelSketch and checks the rules that decide them: objectives, limits,
 * conditions, rescues and what a win stores. Tests start with TestGame.InLevel, where the prepare
 * callback sets up state ahead of the level, then play through taps or ServeEverybody. They finish
 * on AwaitVerdict, or AwaitOffer where a rescue is due. The singletons
 * LevelDataController.instance and game.Data hold the results, and game.OnDisk shows what was
 * really saved.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.LevelPlay;

namespace Brasqua.Game.Tests;

public sealed class LevelRunTests
{
    [Fact]
    public void AToastCookedByTapsIsPaidFor()
    {
        // One customer wanting one dish makes a single toast both meet the objective and use up
        // the limit, so the total gold is exactly one toast's price.
        var sketch = ToastLevel with { Objective = (ObjectiveKind.Dishes, 1), Limit = (LimitKind.Customers, 1), Wave = "1" };
        using var game = TestGame.InLevel(sketch);
        game.AwaitCustomers(1);

        game.Tap("bread holder");
        game.Run(6);
        game.Tap("toaster");
        game.Tap("plate");

        Assert.True(game.AwaitVerdict());
        Assert.Equal(game.ToastPrice, game.Level.totalGold);
    }

    [Fact]
    public void ReachingTheObjectiveDoesNotStopTheClock()
    {
        using var game = TestGame.InLevel(ToastLevel with { Objective = (ObjectiveKind.Gold, 1), Limit = (LimitKind.Time, 30) });

        // The first toast already earns the one gold asked for, yet serving goes on for the full
        // 30 seconds; a level that stopped at its objective would end with far fewer than 8
        // dishes.
        game.ServeEverybody();

        Assert.Equal(30, game.Level.playTime, 0.05);
        Assert.InRange(game.Level.servedFoods.Count, 8, 10);
        Assert.True(game.AwaitVerdict());
    }

    [Theory]
    [InlineData(ObjectiveKind.Hearts, 0, 40, 1)]
    [InlineData(ObjectiveKind.Dishes, 2, 20, 3)]
    [InlineData(ObjectiveKind.Dishes, 3, 20, 0)]
    public void AWinIsStoredWhenItsPanelOpens(int objective, int stars, int gold, int rubies)
    {
        var sketch = ToastLevel with { Stars = stars, Objective = (objective, 4), Limit = (LimitKind.Customers, 4) };
        // Gives the level an item to hold, so that the later check for an empty list proves the
        // win cleared it.
        using var game = TestGame.InLevel(sketch,
            prepare: _ => LevelDataController.instance.AddItem(ItemIds.AntiOverCook));
        // Copies the save before play, since game.Save is live and would otherwise move along with
        // the numbers it is compared to.
        var (levels, before) = (LevelDataController.instance, Json.Copy(game.Save));
        // Starting from 2, the 3 expected on disk shows that a win gives one energy back.
        game.Data.Energy = 2;

        game.ServeEverybody();

        Assert.True(game.AwaitVerdict());
        Assert.Equal((gold, rubies), (levels.collectedGold, game.Level.RubyReward));
        Assert.Same(levels.currentLevel, levels.lastestPassedLevel);
        // The experience list is indexed by the stars held before the win and capped at 2, so a
        // level replayed at 3 stars uses the same entry as one at 2.
        var experience = levels.currentLevel.experiences[Math.Min(stars, 2)];
        // Read from disk rather than memory, which proves the win was written. Stars rise by one
        // up to three: 0 becomes 1, 2 becomes 3, and 3 stays 3.
        Assert.Equal(
            (before.gold + gold, before.ruby + rubies, before.xp + experience, Math.Min(stars + 1, 3), 3),
            (game.OnDisk.gold, game.OnDisk.ruby, game.OnDisk.xp, game.OnDisk.GetLevelState(1, 14), game.OnDisk.energy));
        Assert.Empty(levels.items);
        Assert.Equal(1, AchivementController.Instance.GetCurrentAchivementValue(AchivementID.Achivement_12));
    }

    [Theory]
    [InlineData(LimitKind.Time, 10, ConditionKind.None, ItemIds.AddSeconds)]
    [InlineData(LimitKind.Customers, 2, ConditionKind.NoBurning, ItemIds.AddCustomers)]
    [InlineData(LimitKind.Time, 100, ConditionKind.NoUnserved, ItemIds.SecondChance)]
    public void APlayerWhoDoesNothingIsOfferedWhatWouldHelp(int limit, int amount, int condition, int item)
    {
        using var game = TestGame.InLevel(ToastLevel with { Limit = (limit, amount), Condition = condition });

        game.AwaitOffer();

        // The offered item follows from what stopped play: time run out, customers run out or a
        // broken condition. A scale of 0 shows the game is frozen while the offer waits.
        Assert.Equal((item, 0), (game.Level.RescueItem, Time.Scale));
        Assert.InRange(game.Level.playTime, 10, 30);
    }

    [Fact]
    public void AfterTheThirdRescueTheNextStopEndsTheLevel()
    {
        using var game = TestGame.InLevel(ToastLevel with { Limit = (LimitKind.Time, 5) });
        // Each used item adds 30 seconds, so three rescues stretch the 5-second limit to 5 + 3 ×
        // 30 = 95, the play time expected below.
        for (var i = 0; i < 3; i++)
        {
            game.AwaitOffer();
            game.Tap("use");
        }

        Assert.False(game.AwaitVerdict());
        Assert.Equal(95, game.Level.playTime, 0.1);
        Assert.Null(LevelDataController.instance.lastestPassedLevel);
    }

    [Fact]
    public void ASecondChanceUnburnsTheToast()
    {
        // A patience of 60 keeps customers from leaving early, so the burned toast is what brings
        // the offer.
        using var game = TestGame.InLevel(ToastLevel with { Condition = ConditionKind.NoBurning, Patience = 60 });
        game.RunUntil(() => game.Level.isPlaying);
        game.Tap("bread holder");
        game.AwaitOffer();
        var toaster = game.Node("toaster").Get<Machine>();
        Assert.Equal(MachineStates.Burned, toaster.state);

        game.Tap("use");
        // Running on for five seconds also shows that the rescued toast does not go straight back
        // to being burned.
        game.Run(5);

        Assert.Equal((MachineStates.Completed, true), (toaster.state, game.Level.isPlaying));
    }

    [Fact]
    public void TapsAfterPlayHasStoppedServeAndThrowNothing()
    {
        var sketch = ToastLevel with { Condition = ConditionKind.NoThrowing, Objective = (ObjectiveKind.Dishes, 2), Limit = (LimitKind.Time, 12) };
        using var game = TestGame.InLevel(sketch);
        game.ServeEverybody();
        // Counted once play has stopped, so any later increase could come only from the taps
        // below.
        var served = game.Level.servedFoods.Count;
        var (toastPlate, jamPlate) = (game.Kitchen.Find<Plate>("plate"), game.Kitchen.Find<Plate>("plate 2"));
        // Puts food on the plates directly, giving the taps something to serve or throw; both
        // plates must still hold it afterwards.
        toastPlate.StoreCookedFood(Toast);
        jamPlate.StoreCookedFood(TestKitchen.JamToast);

        game.DoubleTap(toastPlate.Node);
        game.DoubleTap(jamPlate.Node);
        game.Run(1);
        game.DoubleTap(jamPlate.Node);

        Assert.Equal((Toast, TestKitchen.JamToast), (toastPlate.HeldFoodId, jamPlate.HeldFoodId));
        Assert.True(game.AwaitVerdict());
        Assert.Equal((served, 0), (game.Level.servedFoods.Count, game.Level.throwFoods.Count));
    }

    [Theory]
    [InlineData(LimitKind.Time)]
    [InlineData(LimitKind.Customers)]
    public void ATesterCanCompleteAnyLevel(int limit)
    {
        var sketch = ToastLevel with { Limit = (limit, 4), Condition = ConditionKind.NoUnserved, Interval = 1 };
        using var game = TestGame.InLevel(sketch);
        game.AwaitCustomers(1);

        // No dish has been served and the condition forbids unserved customers, but the tester's
        // shortcut must still end in a win.
        game.Level.OnClickCompleteLevel();

        Assert.True(game.AwaitVerdict());
    }

    [Theory]
    [InlineData(ScoreTypes.HappyCustomers, true, 2)]
    [InlineData(ScoreTypes.Dishes, true, 3)]
    [InlineData(ScoreTypes.Dishes, false, 0)]
    public void TheFirstScoringRunEntersTheChampionship(string scoreType, bool counts, int points)
    {
        // Two orders, the first of two dishes and the second of one, so the same run scores 2 by
        // happy customers and 3 by dishes.
        var sketch = ToastLevel with { Wave = "11_1", Objective = (ObjectiveKind.Dishes, 3), Limit = (LimitKind.Customers, 2) };
        // Both values are set before the level starts. With IsLBLevel false the run must neither
        // start the championship nor score, even though dishes were served.
        using var game = TestGame.InLevel(sketch, prepare: loaded =>
            (loaded.Data.EventSystemData.LBScoreType, LevelDataController.instance.IsLBLevel) = (scoreType, counts));

        game.ServeEverybody();
        game.AwaitVerdict();

        Assert.Equal(counts, game.VisibleSprites().Contains(LevelIcons.ChampionshipPoint));
        Assert.Equal((counts, points), (game.Data.EventSystemData.IsLBStart, game.Data.EventSystemData.LBPoint));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void TheFirstLevelIsReportedAsAMilestoneUntilItHasAStar(int stars, int reports)
    {
        using var game = TestGame.InLevel(ToastLevel with { Id = 1, Stars = stars });
        game.Level.OnClickCompleteLevel();

        game.AwaitVerdict();

        Assert.Equal(reports, game.Analytics.AttributionTokens.Count(token => token == "bv3zsd"));
    }

    [Fact]
    public void TheCameraRefitsWhenTheWindowIsResized()
    {
        using var game = TestGame.InLevel(ToastLevel);
        // At 4:3 the camera has to widen to 6.33, while 16:9 and anything wider keep 5.
        foreach (var (width, height, size) in new[] { (1024, 768, 6.33), (1280, 720, 5), (2560, 1080, 5) })
        {
            game.World.View.WindowSize = new(width, height);
            game.Step();
            Assert.Equal(size, game.Find<Camera>().Size, 0.01);
            // A point one unit to the right of the left door must still fall off the window's left
            // edge, at each of the three shapes.
            Assert.True(game.World.View.ToWindow(Stage.LeftDoor + Vector2.UnitX).X < 0);
        }
    }
}
