using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

/// <summary>Starts over each live event that has ended, and all of them if the clock was set back.</summary>
public static class EventRollover
{
    /// <summary>Takes the end times of the events now running. Leaves the saving to whoever saves next.</summary>
    public static void Run(DateTime wcEnd, DateTime mcEnd, DateTime thEnd, DateTime miniEnd)
    {
        var data = DataController.instance;
        var (events, save, now) = (data.EventSystemData, data.gameData, TimeBase.LocalNow);

        if (IsOver(events.WCEndTime))
        {
            (events.ShowWCInfo, events.WCPoint, events.WCThreshold) = (false, 0, 0);
            events.WCEndTime = TimeBase.ToSeconds(wcEnd);
        }

        if (IsOver(events.MCEndTime) || (save.lastMCID != "" && save.lastMCID != data.MCEventID))
        {
            (events.ShowMCInfo, events.IsMCStart, events.MCPoint, events.MCThreshold) = (false, false, 0, 0);
            events.MCEndTime = TimeBase.ToSeconds(mcEnd);
            Prefs.SetInt("in_mc_level", 0);
        }

        if (IsOver(events.THEndTime))
        {
            (events.ShowTHInfo, events.THPoint, events.THThreshold) = (false, 0, 0);
            events.THEndTime = TimeBase.ToSeconds(thEnd);
        }

        if (IsOver(events.MiniEndTime))
        {
            EventDataController.instance.ResetEvent();
            events.MiniEndTime = TimeBase.ToSeconds(miniEnd);
        }

        (save.lastMCID, data.TimeStamp) = (data.MCEventID, now);

        bool IsOver(double endTime) => now < data.TimeStamp || now > endTime;
    }
}
