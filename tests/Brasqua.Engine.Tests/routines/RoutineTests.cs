/*
 * Drives routines and tweens through simulated time and checks what they did and when. A probe
 * spawned in the constructor owns them, so its node's state decides whether they live. Routines
 * and tween callbacks add words to the journal, whose order is the evidence. The last test needs
 * no world time and samples the easing curves directly.
 */
namespace Brasqua.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld game = new();
    /// <summary>
    /// The probe gets a list of its own, so its callbacks stay out of the journal.
    /// </summary>
    private readonly Component owner = new Probe("owner", []);
    private readonly List<string> journal = [];

    public RoutineTests() => game.Spawn(owner);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARoutineRunsAtOnceAndOnlyGameSecondsStandStillAtScaleZero()
    {
        Time.Scale = 0;
        // Run goes through Outer into Inner up to the first wait before it returns; no frame has
        // passed when the journal is checked.
        owner.Run(Outer());
        Assert.Equal(["outer", "inner"], journal);

        game.Run(5);
        Assert.Equal(["outer", "inner", "frame", "real"], journal);

        // At scale 2 a game second takes half a real one: 0.45 gives 0.9 and is too early, 0.1
        // more gives 1.1.
        Time.Scale = 2;
        game.Run(0.45f);
        Assert.DoesNotContain("game", journal);
        game.Run(0.1f);
        Assert.Equal("game", journal[^1]);

        Routine Outer()
        {
            journal.Add("outer");
            yield return Wait.For(Inner());
            yield return Wait.RealSeconds(1);
            journal.Add("real");
            yield return Wait.Seconds(1);
            journal.Add("game");
        }

        Routine Inner()
        {
            journal.Add("inner");
            yield return Wait.Frame;
            journal.Add("frame");
        }
    }

    [Fact]
    public void DeactivatingTheOwnerEndsARoutineForGoodAndRunsItsFinally()
    {
        owner.Run(Guarded());
        owner.Node.Active = false;
        owner.Node.Active = true;
        // Two seconds outlast the one-second wait, so a routine that came back with its node would
        // have written "resumed".
        game.Run(2);
        Assert.Equal(["finally"], journal);

        Routine Guarded()
        {
            try
            {
                yield return Wait.Seconds(1);
                journal.Add("resumed");
            }
            finally
            {
                journal.Add("finally");
            }
        }
    }

    [Fact]
    public void ARoutineThatStopsItselfRunsOnToItsNextWaitAndMayStartAnother()
    {
        owner.Run(Replace());
        game.Run(1);
        Assert.Equal(["rest", "successor"], journal);

        Routine Replace()
        {
            yield return Wait.Frame;
            // The stop takes effect at the next yield, so "rest" is still written. The successor
            // is started after the stop and is not ended by it.
            owner.StopRoutines();
            owner.After(0.5f, () => journal.Add("successor"));
            journal.Add("rest");
            yield return Wait.Frame;
            journal.Add("too late");
        }
    }

    [Fact]
    public void TweenStepsFollowOneAnotherAndOnlyAKeyReplaces()
    {
        var node = owner.Node;
        node.Tween("slide").Move(new(100, 0), 1).Call(() => journal.Add("replaced"));
        // The same key drops the first slide with its callback, while the fade below has no key
        // and runs beside this one.
        node.Tween("slide").Move(new(10, 0), 1).Move(new(10, 10), 1, Ease.BackOut).Call(() => journal.Add("arrived"));
        node.Tween().Fade(0, 1);

        game.Run(0.5f);
        Assert.Equal(5, node.Position.X, 0.01);
        Assert.Equal(0.5, node.Opacity, 0.01);
        game.Run(2);
        Assert.Equal(new(10, 10), node.Position);
        Assert.Equal(["arrived"], journal);
    }

    [Fact]
    public void NoEasingButTheStepJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
        {
            // Neighbouring samples lie a thousandth apart and may differ by less than 0.02.
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.02f, $"{ease} at {i}");
        }
    }
}
