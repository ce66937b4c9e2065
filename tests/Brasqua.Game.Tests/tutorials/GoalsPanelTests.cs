/*
 * Steps through the goals display that precedes a level and checks when taps, the back key and
 * play itself become available. The second test lets a hint stop time during that display.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Tutorials;

namespace Brasqua.Game.Tests;

public sealed class GoalsPanelTests
{
    private static readonly LevelSketch Sketch = new() { Objective = (ObjectiveKind.Gold, 135), Condition = ConditionKind.NoBurning };

    [Fact]
    public void TheLevelWaitsUntilItsGoalsHaveBeenShown()
    {
        using var game = TestGame.InLevel(Sketch, new() { Hints = true, Save = save => save.SeeAllHints() });

        game.Run(1.4f);
        game.Back();
        Assert.Subset(game.VisibleTexts().ToHashSet(), new HashSet<string> { "135", Texts.Get("goals_condition_1") });
        // Three moments are sampled: at 1.4 seconds all input is off, at 3.4 the kitchen takes
        // taps before play starts, and at 4.7 the level runs.
        Assert.Equal((false, false), (game.CanTap("bread holder"), game.Level.pausePanel.IsOpen));

        game.Run(2);
        Assert.Equal((true, false), (game.CanTap("bread holder"), game.Level.isPlaying));

        game.Run(1.3f);
        Assert.Equal((true, true, false), (game.Level.isPlaying, UIController.instance.CanBack, game.IsShown("goals")));
    }

    [Fact]
    public void AHintThatFreezesTheFlightKeepsTheBackKeyOff()
    {
        using var game = TestGame.AwaitingTrigger<TimeLimitTutorial>(Sketch);

        // Six seconds would be enough to finish the display, but with time stopped the back key
        // stays off until the hint is followed.
        game.Run(6);
        Assert.Equal((false, false, 0), (game.IsShown("goals"), UIController.instance.CanBack, Time.Scale));

        game.FollowHand();
        game.Run(2);
        Assert.Equal((true, 1), (UIController.instance.CanBack, Time.Scale));
    }
}
