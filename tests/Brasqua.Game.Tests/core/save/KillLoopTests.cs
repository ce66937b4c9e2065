namespace Brasqua.Game.Tests;

public sealed class KillLoopTests
{
    // A short run, long enough to meet a win panel and a day's first start cut before the menu: `./dev kills` makes
    // the long ones.
    [Fact]
    public void Nothing_shown_is_lost_to_a_kill_and_nothing_is_owed_at_the_end()
    {
        using var loop = new KillLoop(seed: 1);

        loop.Run(kills: 40);

        Assert.Empty(loop.Faults);
        Assert.True(loop.WinsShown > 0 && loop.LettersShown > 0, "The run met no win or no letter.");
        Assert.Equal(loop.RewardsShown, loop.RewardsStored);
    }
}
