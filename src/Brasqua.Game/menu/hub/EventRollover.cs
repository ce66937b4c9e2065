using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

/// <summary>Starts over each live event that has ended, and all of them if the clock was set back.</summary>
public static class EventRollover
{
    /// <summary>
    /// Takes the end times of the events now running. What it starts over is stored at once, as the menu shows it: a
    /// crash must not bring back the points of an event that the player saw end.
    /// </summary>
    public static void Run(DateTime wcEnd, DateTime mcEnd, DateTime thEnd, DateTime miniEnd)
    {
        var data = DataController.instance;
        var (events, save, now) = (data.EventSystemData, data.gameData, TimeBase.LocalNow);
        var isRolled = false;

        if (IsOver(events.WCEndTime))
        {
            (events.ShowWCInfo, events.WCPoint, events.WCThreshold) = (false, 0, 0);
            events.WCEndTime = TimeBase.ToSeconds(wcEnd);
            isRolled = true;
        }

        if (IsOver(events.MCEndTime) || (save.lastMCID != "" && save.lastMCID != data.MCEventID))
        {
            (events.ShowMCInfo, events.IsMCStart, events.MCPoint, events.MCThreshold) = (false, false, 0, 0);
            events.MCEndTime = TimeBase.ToSeconds(mcEnd);
            Prefs.SetInt("in_mc_level", 0);
            isRolled = true;
        }

        if (IsOver(events.THEndTime))
        {
            (events.ShowTHInfo, events.THPoint, events.THThreshold) = (false, 0, 0);
            events.THEndTime = TimeBase.ToSeconds(thEnd);
            isRolled = true;
        }

        if (IsOver(events.MiniEndTime))
        {
            EventDataController.instance.ResetEvent();
            events.MiniEndTime = TimeBase.ToSeconds(miniEnd);
            isRolled = true;
        }

        (save.lastMCID, data.TimeStamp) = (data.MCEventID, now);
        if (isRolled)
            data.SaveData(false);

        bool IsOver(double endTime) => now < data.TimeStamp || now > endTime;
    }
}
