/*
 * Stages the goals shown at the start of a level, each step of each tutorial, and the hints that
 * appear on certain events. Goals stops at a given second, AtStep plays a tutorial up to a step,
 * and AtHint prepares a level for a hint, provokes it if needed and waits until it shows. Level
 * sketches supply the conditions that a hint depends on.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Tutorials;

namespace Brasqua.Tools;

public sealed class TutorialShots : IShots
{
    /// <summary>
    /// Listing the shots already asks for the texts of each tutorial scene to learn how many steps
    /// it has, so merely reading this property does that work, before any shot is staged.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("goals/plain", options => Goals(options, new(), seconds: 1.2f)),
        new("goals/condition", options => Goals(options, Strict, seconds: 1.2f)),
        new("goals/flight", options => Goals(options, Strict, seconds: 3.55f)),
        .. TestGame.Tutorials.SelectMany(EveryStep),
        new("hint/time_limit", options => AtHint<TimeLimitTutorial>(options, new())),
        new("hint/condition", options => AtHint<ConditionTutorial>(options, Strict)),
        new("hint/burnt", options => AtHint<FoodTossTutorial>(options, new(), Toast)),
        new("hint/violation_burnt", options => AtHint<ConditionViolateTutorial>(
            options, new() { Condition = ConditionKind.NoBurning }, Toast)),
        new("hint/violation_unserved", options => AtHint<ConditionViolateTutorial>(
            options, new() { Condition = ConditionKind.NoUnserved })),
        new("hint/hearts", options => AtHint<HeartGoalTutorial>(options, Hearts)),
        new("hint/heart", options => AtHint<HeartGoalTutorial>(options, Hearts, game => game.FollowHand())),
        new("hint/recipe", options => AtHint<FoodTutorial<CommonFoodTutorialPanel>>(options, new() { Wave = "3" })),
        new("hint/side_dish", options => AtHint<FoodTutorial<CommonFoodTutorialPanel>>(options, new() { Mix = "1200_100" })),
        new("hint/play_button", PlayButton),
        new("hint/cook_ahead", options => AtHint<Level3ReadyZuvuvuzTutorial>(options, new(), CookAhead)),
    ];

    /// <summary>
    /// Shared by the goals and the condition hint, so that both show the same rule.
    /// </summary>
    private static LevelSketch Strict => new()
    {
        Objective = (ObjectiveKind.Dishes, 24),
        Limit = (LimitKind.Customers, 12),
        Condition = ConditionKind.NoThrowing,
    };

    private static LevelSketch Hearts => new() { Objective = (ObjectiveKind.Hearts, 8) };

    private static TestGame PlayButton(TestOptions options)
    {
        var game = TestGame.InRestaurant(level: 2, options with { Hints = true });
        game.AwaitHint();
        return game;
    }

    /// <summary>
    /// Spawns the tutorial by hand after 4.6 seconds of play instead of waiting for the game to do
    /// so.
    /// </summary>
    private static void CookAhead(TestGame game)
    {
        game.Run(4.6f);
        ReadyZuvuvuzTutorial.Spawn();
    }

    /// <summary>
    /// Puts bread on after 4 seconds and then leaves it alone. Nobody takes it off, so the wait for
    /// the hint in AtHint lasts until it has burnt.
    /// </summary>
    private static void Toast(TestGame game)
    {
        game.Run(4);
        game.Tap("bread holder");
    }

    /// <summary>
    /// T is the event whose hint is wanted. Without provoke, the sketch alone must lead to the
    /// hint, as with a time limit; with it, the player's part is acted out first, such as the toast
    /// left to burn.
    /// </summary>
    private static TestGame AtHint<T>(TestOptions options, LevelSketch sketch, Action<TestGame>? provoke = null)
        where T : GameEvent
    {
        var game = TestGame.AwaitingTrigger<T>(sketch, options);
        provoke?.Invoke(game);
        game.AwaitHint();
        return game;
    }

    private static TestGame Goals(TestOptions options, LevelSketch sketch, float seconds)
    {
        // Hints are on, but the save marks them all as seen, so none of them covers the goals. The
        // seconds then pick the phase: 1.2 for the goals at rest, 3.55 for their flight.
        var game = TestGame.InLevel(sketch, options with { Hints = true, Save = save => save.SeeAllHints() });
        game.Run(seconds);
        return game;
    }

    /// <summary>A chain has as many steps as texts; its table can only be read in a running kitchen.</summary>
    private static IEnumerable<Shot> EveryStep(TutorialScene scene) =>
        Enumerable.Range(0, TestGame.TextsOf(scene).Count)
            .Select(step => new Shot($"tutorial/{scene.Lesson}_{step}", options => AtStep(options, scene, step)));

    /// <summary>
    /// Steps count from 0 and each followed hand completes one. Step 2 follows the hand twice and
    /// then waits for the third hint, which stays on the screen.
    /// </summary>
    private static TestGame AtStep(TestOptions options, TutorialScene scene, int step)
    {
        var game = TestGame.InTutorial(scene, options);
        for (var i = 0; i < step; i++)
            game.FollowHand();

        game.AwaitHint();
        return game;
    }
}
