/*
 * Stages a running level: its opening, a busy kitchen, combos, boosters, the ways to leave it and
 * the customer cutscenes. Most shots start from Busy, which plays a fixed script on a LevelSketch
 * until four customers wait, and then tap their way on through Tapping. Hearts passes Busy a
 * changed sketch and extra saved data. After runs the clock and returns the game, so these steps
 * can be chained.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Tools;

public sealed class LevelShots : IShots
{
    /// <summary>
    /// The common level. Variants copy it using with, so a change to the wave, patience or interval
    /// reaches nearly all these shots.
    /// </summary>
    private static readonly LevelSketch Rush = new()
    {
        Objective = (ObjectiveKind.Gold, 135),
        Limit = (LimitKind.Time, 75),
        Condition = ConditionKind.NoBurning,
        Wave = "213_12_3_121_22_13",
        Patience = 22,
        Interval = 4,
    };

    public IEnumerable<Shot> Shots =>
    [
        new("level/opening", options => After(TestGame.InLevel(Rush, options), 1.05f)),
        new("level/busy", options => Busy(options, Rush)),
        new("level/combo", options => Combo(Busy(options, Rush))),
        new("level/hearts", Hearts),
        new("level/pause", options => Tapping(Busy(options, Rush), "pause")),
        new("level/boosters", options => Tapping(Busy(options, Rush), "boost", "booster 100000")),
        new("level/booster_locked", options => Tapping(Busy(options, Rush), "boost", "booster 130000")),
        new("level/quit", options => Tapping(Busy(options, Rush), "pause", "exit")),
        new("level/quit_medals", options => Tapping(Hearts(options), "pause", "exit", "quit", "quit")),
        new("level/close_game", options => Tapping(Busy(options, Rush), "pause", "close game")),
        new("level/closed", Closed),
        new("level/unlock_customer", options => Unlock(options, 3.5f, 3001)),
        new("level/unlock_couple", options => Unlock(options, 12.5f, 3004, 3005)),
    ];

    /// <summary>
    /// The caller's prepare comes last, so it can add to or override the upgrade and the booster
    /// set here.
    /// </summary>
    private static TestGame Busy(TestOptions options, LevelSketch sketch, Action<TestGame>? prepare = null)
    {
        var game = TestGame.InLevel(sketch, options, loaded =>
        {
            loaded.Save.Upgrade(RestaurantIds.First, 3);
            loaded.Data.AddItem(ItemIds.AntiOverCook, 3);
            prepare?.Invoke(loaded);
        });
        // The first customer is served in full right away. ToList copies the orders, so the loop
        // does not depend on the list staying unchanged while dishes are handed over.
        game.AwaitCustomers(1)[0].foodOrders.ToList().ForEach(game.HandOver);
        game.Run(8);
        // Three taps of 0.55 seconds and the 4 after them give what was started time to cook
        // before the next taps use it.
        Tapping(game, "bread holder", "bread holder", "egg holder");
        game.Run(4);
        Tapping(game, "toaster", "toaster 2", "jam", "bread holder");
        // Cuts the first customer's time to 5, well below the sketch's patience of 22, so one of
        // the four is seen running out of patience.
        game.AwaitCustomers(4)[0].remainTime = 5;
        return After(game, 1.5f);
    }

    private static TestGame Combo(TestGame game)
    {
        // Picks at most four dishes before handing over the first, because serving changes who is
        // waiting. The short gap of 0.35 seconds keeps the dishes close enough to count as a
        // combo.
        foreach (var dish in game.WaitingCustomers.SelectMany(customer => customer.foodOrders).Take(4).ToList())
        {
            game.HandOver(dish);
            game.Run(0.35f);
        }

        return After(game, 0.3f);
    }

    /// <summary>Everything that the top bar can show at once.</summary>
    private static TestGame Hearts(TestOptions options)
    {
        var sketch = Rush with { Objective = (ObjectiveKind.Hearts, 1), Limit = (LimitKind.Customers, 6), Condition = ConditionKind.NoThrowing };
        var game = Busy(options, sketch, loaded =>
        {
            var levels = LevelDataController.instance;
            // The event flags and items belong to a shared instance, so they are set in prepare,
            // before the level shows its bar.
            levels.IsLBLevel = levels.IsMCLevel = levels.IsWCLevel = true;
            levels.items.AddRange([ItemIds.AntiOverCook, ItemIds.DoubleCoin, ItemIds.InstantCook]);
            (loaded.Data.EventSystemData.LBScoreType, loaded.Data.EventSystemData.MCPoint) = (ScoreTypes.Dishes, 3);
            loaded.Data.SetLevelState(2, 24, 1);
            loaded.Data.ClaimFree(ItemIds.Pudding);
            loaded.Data.AddItem(ItemIds.Pudding, 3);
        });
        // Both treats must be in stock before they are tapped: the pudding comes from prepare, the
        // ice cream is added here.
        game.Data.AddItem(ItemIds.IceCream, 2);
        return After(Tapping(game, "pudding", "ice cream"), 2);
    }

    private static TestGame Closed(TestOptions options)
    {
        var game = Busy(options, Rush);
        // Ends the level by a direct call, with no tap and whatever the objective stands at.
        game.Level.OnClickCompleteLevel();
        return After(game, 2.2f);
    }

    private static TestGame Unlock(TestOptions options, float seconds, params int[] ids)
    {
        // The interval grows from 4 to 60, longer than either cutscene shot, so that new arrivals
        // do not get in the way.
        var game = TestGame.InLevel(Rush with { Interval = 60 }, options);
        // Every id is unlocked, but the first alone picks the cutscene, so a couple shares one
        // scene. At least one id is needed.
        Array.ForEach(ids, game.Data.OnUnlockSpecialCustomer);
        CutsceneStage.For(ids[0])!.Open();
        return After(game, seconds);
    }

    /// <summary>
    /// Runs 0.55 seconds after each tap, so that a button such as "exit" is there once "pause" has
    /// opened its panel.
    /// </summary>
    private static TestGame Tapping(TestGame game, params string[] names)
    {
        foreach (var name in names)
        {
            game.Tap(name);
            game.Run(0.55f);
        }

        return game;
    }

    private static TestGame After(TestGame game, float seconds)
    {
        game.Run(seconds);
        return game;
    }
}
