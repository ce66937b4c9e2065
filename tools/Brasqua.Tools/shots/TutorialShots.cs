namespace Brasqua.Tools;

public sealed class TutorialShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("goals/plain", options => Goals(options, new(), seconds: 1.2f)),
        new("goals/condition", options => Goals(options, Strict, seconds: 1.2f)),
        new("goals/flight", options => Goals(options, Strict, seconds: 3.55f)),
        .. TestGame.Tutorials.SelectMany(EveryStep),
    ];

    private static LevelSketch Strict => new()
    {
        Objective = (ObjectiveKind.Dishes, 24),
        Limit = (LimitKind.Customers, 12),
        Condition = ConditionKind.NoThrowing,
    };

    private static TestGame Goals(TestOptions options, LevelSketch sketch, float seconds)
    {
        var game = TestGame.InLevel(sketch, options with { Hints = true });
        game.Run(seconds);
        return game;
    }

    /// <summary>A chain has as many steps as texts; its table can only be read in a running kitchen.</summary>
    private static IEnumerable<Shot> EveryStep(TutorialScene scene) =>
        Enumerable.Range(0, TestGame.TextsOf(scene).Count)
            .Select(step => new Shot($"tutorial/{scene.Lesson}_{step}", options => AtStep(options, scene, step)));

    private static TestGame AtStep(TestOptions options, TutorialScene scene, int step)
    {
        var game = TestGame.InTutorial(scene, options);
        for (var i = 0; i < step; i++)
            game.FollowHand();

        game.AwaitHint();
        return game;
    }
}
