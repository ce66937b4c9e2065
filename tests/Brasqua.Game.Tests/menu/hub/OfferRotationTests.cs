/*
 * Runs the rotation of menu offers against four entries: two that can be shown, an empty one and
 * one that is not due. Each entry's number is the seconds that must pass before it is shown again.
 * The place in the turn is kept in Prefs under Key, and Next reads it for each call.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Game.Tests;

public sealed class OfferRotationTests
{
    private const string Key = "rotation";

    [Fact]
    public void OffersTakeTurnsPassingOverThoseNotDueOrShownTooLately()
    {
        using var game = TestGame.Loaded();
        var (opened, closed) = (new List<string>(), 0);
        var rotation = new OfferRotation(Key, SceneController.instance.CloseShopTimeStamps,
            (Offer("pack"), 10), (null, 0), (Offer("never", isDue: false), 0), (Offer("gift"), 60));

        // Pack opens, then the turn passes the empty entry and the one not due to reach gift. The
        // third call finds both shown too lately.
        Assert.Equal([true, true, false], [Next(), Next(), Next()]);
        game.Run(seconds: 11);
        // After 11 seconds pack's 10 are over but gift's 60 are not.
        Assert.Equal([true, false], [Next(), Next()]);
        game.Run(seconds: 50);
        // Index 4 lies past the last of the four entries, so nothing opens although pack and gift
        // are due again.
        Assert.False(rotation.Show(index: 4, 0, null));
        // With two tries already made, only entries 1 and 2 are looked at, and neither can be
        // shown.
        Assert.False(rotation.Show(index: 1, triesMade: 2, null));
        Assert.True(Next());

        Assert.Equal(["pack", "gift", "pack", "gift"], opened);
        // The last gift closes the round, so the stored place is back at 0.
        Assert.Equal((4, 0), (closed, Prefs.GetInt(Key)));

        bool Next() => rotation.Show(Prefs.GetInt(Key), 0, () => closed++);

        MenuOffer Offer(string name, bool isDue = true) => new(() => isDue, then =>
        {
            opened.Add(name);
            then?.Invoke();
        });
    }
}
