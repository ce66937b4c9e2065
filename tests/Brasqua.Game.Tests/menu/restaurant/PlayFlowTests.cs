/*
 * Follows the play button from the level map to the loading of a kitchen scene and checks what a
 * start costs in energy and boosters. Each test gets its game from At, which sets the next level
 * of the first restaurant and leaves the restaurant scenes empty, so that a test ends once the
 * right scene is there. What was spent is read from the save data, and what comes along into the
 * level from LevelDataController.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class PlayFlowTests
{
    private const string Guard = "booster 100000";

    [Fact]
    public void PlaySpendsOneEnergyAndTheEquippedBoosterAndLoadsTheLevel()
    {
        using var game = At(9, save => save.AddItem(ItemIds.AntiOverCook, 2));
        var (levels, energy) = (game.Manager<LevelDataController>(), game.Data.Energy);
        game.Tap(Guard);
        // Tapping the level that is already selected keeps the booster, while moving to level 8
        // drops it. It is not restored on the way back, so it has to be equipped again.
        game.Tap("level 9");
        Assert.Equal([ItemIds.AntiOverCook], levels.items);
        game.Tap("level 8");
        Assert.Empty(levels.items);

        game.Tap("level 9");
        game.Tap(Guard);
        // The second tap and the back key fall into the start that is already running, and must
        // neither charge again nor stop it.
        game.AwaitLevelMap().DoubleTap("play");
        game.Back();
        game.AwaitScene("Restaurant1");

        Assert.Equal([ItemIds.AntiOverCook], levels.items);
        Assert.Equal("1_9_0", game.Analytics.UserProperties["level_played"]);
        game.Restart(crash: true).Play();
        // Read after a crash, so the cost must have reached the disk: one energy less, and one of
        // the two boosters left.
        Assert.Equal((energy - 1, 1), (game.Data.Energy, game.Data.GetItemQuantity(ItemIds.AntiOverCook)));
        Assert.True(game.Data.IsDoneTracking("lv1_9_1_start"));
    }

    [Fact]
    public void WithoutEnergyNothingIsSpentAndTheMilestoneIsSentOnce()
    {
        using var game = At(7, save => save.AddItem(ItemIds.AntiOverCook, 1));
        game.Data.Energy = 0;
        game.Tap(Guard);
        game.Tap("play");
        game.RunUntil(() => UIController.instance.GetCurrentUi() == UIType.EnergyPanel);
        Assert.Equal(1, game.Data.GetItemQuantity(ItemIds.AntiOverCook));

        game.Run(0.5f);
        game.Back();
        // Unlimited energy lets the level start while the stock stays at 0. Play has now been
        // tapped twice, yet the token below may appear only once.
        game.Data.AddUnlimitedEnergy(5);
        game.Tap("play");
        game.AwaitScene("Restaurant1");

        Assert.Equal((0, true), (game.Data.Energy, game.Manager<LevelDataController>().IsUnlimitedEnergy));
        Assert.Single(game.Analytics.AttributionTokens, "y9hf7c");
    }

    [Fact]
    public void TheIceCreamLessonAndItsGiftComeWithTheFirstAttemptOnly()
    {
        using var game = At(10);
        var held = game.Data.GetItemQuantity(ItemIds.IceCream);
        // The first attempt loads the lesson's scene and adds three ice creams; the second loads
        // the ordinary scene, and the count must still be three above the start.
        foreach (var scene in (string[])["Restaurant1_3", "Restaurant1"])
        {
            game.Tap("play");
            game.AwaitScene(scene);
            Assert.Equal(held + 3, game.Data.GetItemQuantity(ItemIds.IceCream));
            game.Data.currentChapter = RestaurantIds.None;
            game.JumpTo(SceneNames.MainMenu);
            game.AwaitMenu().OpenRestaurant();
        }
    }

    /// <summary>
    /// After the five seconds run below, a booster of 600 s is still valid and one of 4 s has run
    /// out. The one owned piece stays in both cases: it is neither charged beside the timed one nor
    /// used in its place.
    /// </summary>
    [Theory]
    [InlineData(600, true)]
    [InlineData(4, false)]
    public void ATimedBoosterComesAlongForNothingWhileItLasts(int seconds, bool comesAlong)
    {
        using var game = At(9, save =>
        {
            save.AddItem(ItemIds.AutoServe, 1);
            save.AddTimeItem(ItemIds.AutoServe, seconds);
        });
        var badge = game.Node($"booster {ItemIds.AutoServe}").FindChild("countdown")!;
        Assert.True(badge.Active);
        game.Run(5);
        Assert.Equal(comesAlong, badge.Active);

        game.Tap("play");
        game.AwaitScene("Restaurant1");

        Assert.Equal(comesAlong, game.Manager<LevelDataController>().CheckItemActive(ItemIds.AutoServe));
        Assert.Equal(1, game.Data.GetItemQuantity(ItemIds.AutoServe));
    }

    [Fact]
    public void GoalsAndLockedBoostersExplainThemselves()
    {
        using var game = At(2);
        game.Tap("objective");
        // The tip must outlast five seconds, as only a tap elsewhere closes it.
        game.Run(5);
        Assert.True(game.IsShown("tip"));
        game.TapAt(new(4, 400));
        Assert.False(game.IsShown("tip"));

        game.Tap(Guard);
        game.Run(0.3f);
        Assert.Contains(game.Data.GetItemUnlockMessage(ItemIds.AntiOverCook), game.VisibleTexts());
        Assert.Empty(game.Manager<LevelDataController>().items);
    }

    private static TestGame At(int level, Action<GameData>? prepare = null) => TestGame.InRestaurant(level, new()
    {
        EmptyScenes = name => name.StartsWith("Restaurant", StringComparison.Ordinal),
        Save = save =>
        {
            // Past level 6 its second key counts as earned, since a key left there can draw the
            // focus away from the level the test asked for. The test's own preparation runs last
            // and so may override this.
            save.SetLevelState(1, 6, level > 6 ? 2 : 0);
            prepare?.Invoke(save);
        },
    });
}
