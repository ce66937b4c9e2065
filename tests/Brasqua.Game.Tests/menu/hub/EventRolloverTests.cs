namespace Brasqua.Game.Tests;

public sealed class EventRolloverTests
{
    // The menu starts an ended event over as it opens: its points are gone from the disk as from the screen, and a
    // crash brings none of them back.
    [Fact]
    public void AnEventThatEndedIsStartedOverOnTheDiskAsTheMenuShowsIt()
    {
        using var game = TestGame.InMenu(2, 12, new()
        {
            Save = save => (save.EventSystemData.WCPoint, save.EventSystemData.MCPoint, save.EventSystemData.WCEndTime) = (7, 3, 1),
        }).AwaitMenu();
        var shown = (game.Save.EventSystemData.WCPoint, game.Save.EventSystemData.MCPoint);

        game.Restart(crash: true);

        Assert.Equal((0, 0), shown);
        Assert.Equal(shown, (game.OnDisk.EventSystemData.WCPoint, game.OnDisk.EventSystemData.MCPoint));
    }
}
