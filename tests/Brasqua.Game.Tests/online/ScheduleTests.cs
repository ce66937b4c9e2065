/*
 * Checks which timed events run at a given launch time, and how remote configuration and the
 * server's clock affect that. The calendar test compares the event flags and their start and end
 * dates across one week of June 2024. The other two change one input each, a config file read at
 * launch or the device clock, and read the outcome from game.Api.
 */
namespace Brasqua.Game.Tests;

public sealed class ScheduleTests
{
    /// <summary>
    /// The last number is the June day on which MC starts; its end is two days later. In the +09:00
    /// row it is still 5 June in UTC, yet WC has ended and the MC of the 6th is running, so these
    /// two follow the local date.
    /// </summary>
    [Theory]
    [InlineData("2024-06-03T00:00Z", "WC", 6)]
    [InlineData("2024-06-04T12:00Z", "WC MC", 4)]
    [InlineData("2024-06-06T12:00Z", "MC LB", 6)]
    [InlineData("2024-06-07T12:00Z", "MC Mini LB", 6)]
    [InlineData("2024-06-09T23:00Z", "TH Mini LB", 6)]
    [InlineData("2024-06-06T01:00+09:00", "MC", 6)]
    public void EachDayHasItsEvents(string launch, string running, int masterChefStart)
    {
        using var game = TestGame.Loaded(new() { Now = DateTimeOffset.Parse(launch) });
        var api = game.Api;
        (string Name, bool IsOn)[] events =
            [("WC", api.IsInWCEvent()), ("MC", api.IsInMCEvent()), ("TH", api.IsInTHEvent()), ("Mini", api.IsInMiniEvent()), ("LB", api.IsInLBEvent())];

        Assert.Equal(running, string.Join(' ', events.Where(live => live.IsOn).Select(live => live.Name)));
        Assert.Equal((June(masterChefStart), June(masterChefStart + 2)), (api.MCStartTime, api.MCEndTime));
        Assert.Equal([June(6), June(10), June(10), June(10)], new[] { api.WCEndTime, api.THEndTime, api.MiniEndTime, api.LBEndTime });
        Assert.Equal((2, 0), (api.WCIndex, api.MiniIndex));

        static DateTime June(int day) => new(2024, 6, day);
    }

    /// <summary>
    /// The usual launch is on 2025-03-04, so an end date of that day still counts as running and
    /// the day before does not. An unreadable date turns the gift box off, a missing switch leaves
    /// WorldCuisine on, and an unreadable file leaves both on.
    /// </summary>
    [Theory]
    [InlineData("""{"GiftBox":true,"GiftBoxEndTime":"2025-03-04","WorldCuisine":false}""", true, false)]
    [InlineData("""{"GiftBox":true,"GiftBoxEndTime":"2025-03-03"}""", false, true)]
    [InlineData("""{"GiftBox":true,"GiftBoxEndTime":"soon"}""", false, true)]
    [InlineData("garbage", true, true)]
    public void TheRemoteSwitchboardDecides(string remote, bool giftBox, bool worldCuisine)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "event_system_config.json"), remote);
        using var game = TestGame.Loaded(new() { Settings = new() { RemoteConfigFolder = folder.Path } });

        Assert.Equal((giftBox, worldCuisine), (game.Api.IsInGBEvent(), game.Api.IsInWCEvent()));
    }

    [Theory]
    [InlineData(15, -900)]
    [InlineData(5, 0)]
    [InlineData(-15, 0)]
    public void OnlyAClockThatRunsWellAheadIsCorrected(int minutesAhead, int correction)
    {
        using var server = new ScriptedServer();
        using var game = server.StartGame(new() { Now = new TestOptions().Now.AddMinutes(minutesAhead) });

        // The login reply carries a fixed time, so 15 minutes ahead gives -15 * 60 = -900. One
        // second of slack covers the time that passes before the reply is handled.
        Assert.InRange(game.Api.DiffTime, correction - 1, correction);
    }
}
