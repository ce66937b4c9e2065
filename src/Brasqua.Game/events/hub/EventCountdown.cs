using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>The time that an event has left. The two leaderboards keep to the server's UTC, the rest to local time.</summary>
public static class EventCountdown
{
    public static CountdownView Pill(EventKind kind) => Kit.Countdown(() => SecondsLeft(kind));

    /// <summary>Whole seconds, negative once the event is over.</summary>
    public static long SecondsLeft(EventKind kind)
    {
        var api = APIController.instance;
        var (server, local) = (TimeBase.UtcNow + api.DiffTime, TimeBase.LocalNow);
        var (end, now) = kind switch
        {
            EventKind.Championship => (api.LBEndTime, server),
            EventKind.SeasonRanking => (api.LBSSEventEndTime, server),
            EventKind.WorldCuisine => (api.WCEndTime, local),
            EventKind.MasterChef => (api.MCEndTime, local),
            EventKind.TreasureHunt => (api.THEndTime, local),
            EventKind.Mini => (api.MiniEndTime, local),
            _ => (api.GBEndTime, local),
        };
        return (long)(TimeBase.ToSeconds(end) - now);
    }
}
