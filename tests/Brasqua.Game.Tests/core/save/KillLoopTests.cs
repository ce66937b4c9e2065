namespace Brasqua.Game.Tests;

[LongRunning]
public sealed class KillLoopTests
{
    // A short run, long enough to meet a win panel, a day's first start cut before the menu and kills at writes inside
    // frames: `./dev kills` makes the long ones.
    [Fact]
    public void NothingShownIsLostToAKillAndNothingIsOwedAtTheEnd()
    {
        using var loop = new KillLoop(seed: 1);

        loop.Run(kills: 60);

        Assert.Empty(loop.Faults);
        Assert.True(loop.WinsShown > 0 && loop.LettersShown > 0 && loop.Cuts > 0, "The run met no win, no letter or no cut inside a frame.");
        Assert.Equal(loop.RewardsShown, loop.RewardsStored);
        Assert.Equal(loop.Shown, loop.StoredOnce);
    }
}
