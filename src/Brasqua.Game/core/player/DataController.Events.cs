namespace Brasqua.Game.Core;

public sealed partial class DataController
{
    private string _MCEventID = "";

    /// <summary>The menu's last check of the event windows, on the local clock.</summary>
    public double TimeStamp { get => gameData.timeStamp; set => gameData.timeStamp = value; }
    public EventSystemData EventSystemData { get => gameData.EventSystemData; set => gameData.EventSystemData = value; }
    public EventGameData EventGameData { get => gameData.eventGameData; set => gameData.eventGameData = value; }
    public SSEventGameData SSEventGameData { get => gameData.SSEventGameData; set => gameData.SSEventGameData = value; }
    public GiftBoxData GiftBoxData { get => gameData.giftBoxData; set => gameData.giftBoxData = value; }

    /// <summary>A copy of the gift festival's record. The save has no field for it, so setting it stores it at once.</summary>
    public SSEventGiftBoxData XmasGiftData
    {
        get => SSEventGiftBoxData.Load();
        set => value.Store();
    }

    /// <summary>One of <see cref="MasterChefThemes"/>: today's, unless one has been set.</summary>
    public string MCEventID
    {
        get => _MCEventID != "" ? _MCEventID : MasterChefThemes.On(WallClock.Now.DayOfWeek);
        set => _MCEventID = value;
    }

    /// <summary>A lost Master Chef level throws the points back to the last milestone claimed.</summary>
    public void OnLoseMCPoint()
    {
        const int PointsPerMilestone = 5;
        if (EventSystemData.MCThreshold is >= 0 and <= 2)
            EventSystemData.MCPoint = EventSystemData.MCThreshold * PointsPerMilestone;
    }
}
