/*
 * Checks the analytics events in two steps: FirebaseServiceController turns game actions into
 * named events, and LocalAnalytics writes them to a file of limited size. Both tests write to a
 * temporary folder and read the log back line by line.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsReachTheLogWithTheirParameters()
    {
        using var game = DataGame.Loaded();
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "log");
        // Registered before the tracker sends anything, so its events land in this file.
        game.World.Services.Add<IAnalytics>(new LocalAnalytics(path, game.Calendar));

        var tracker = FirebaseServiceController.instance;
        tracker.TrackingAdsShow("x2Win");
        tracker.TrackingSpendRuby("buy.item", 40);
        tracker.TrackingEvent(52, "start");
        tracker.TrackingEventWinLevels(51, 3);

        string[] expected =
        [
            "event:ads_show,source:x2win",
            "event:spend_virtual_currency,virtual_currency_name:ruby,value:40,item_name:buy.item",
            "event:event_italy,action:start",
            "event:event_bbq,win.levels:3",
        ];
        // Drops each line's first field, which differs between runs, and strips quotes and the
        // closing brace to leave plain name and value pairs.
        Assert.Equal(expected, File.ReadLines(path).Select(line => line.Split(',', 2)[1].Replace("\"", "").TrimEnd('}')));
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewest()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "log");
        var log = new LocalAnalytics(path, TimeProvider.System, maxBytes: 500);
        for (var i = 0; i < 100; i++)
            log.TrackEvent($"token{i}");

        // The whole folder is summed, not just the log, since older lines may be kept in another
        // file. The total may reach twice maxBytes, and the newest event is in the log itself.
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 500, 1000);
        Assert.Contains("token99", File.ReadLines(path).Last());
    }
}
