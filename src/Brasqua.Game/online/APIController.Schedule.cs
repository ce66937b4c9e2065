using Brasqua.Game.Core;

namespace Brasqua.Game.Online;

// LB is the world championship, WC World Cuisine, MC Master Chef, TH Treasure Hunt and GB the gift box. The championship
// keeps to UTC and the others to the local clock. The schedule is computed at launch and holds for the whole run.
public sealed partial class APIController
{
    private const int DaysInWeek = 7;
    private const int CuisineThemes = 4;
    private const int EventRestaurants = 2;

    /// <summary>The hub's dots: championship, World Cuisine, Master Chef, Treasure Hunt, mini event.</summary>
    public readonly bool[] EventNotifs = new bool[5];

    public EventSystemConfig eventSystemConfig { get; private set; } = new();

    public DateTime WCStartTime { get; private set; }
    public DateTime WCEndTime { get; private set; }
    public DateTime MCStartTime { get; private set; }
    public DateTime MCEndTime { get; private set; }
    public DateTime THStartTime { get; private set; }
    public DateTime THEndTime { get; private set; }
    public DateTime MiniStartTime { get; private set; }
    public DateTime MiniEndTime { get; private set; }
    public DateTime LBStartTime { get; private set; }
    public DateTime LBEndTime { get; private set; }
    public DateTime GBEndTime { get; private set; }
    public DateTime LBSSEventEndTime { get; private set; }

    /// <summary>This week's World Cuisine theme, 0 to 3.</summary>
    public int WCIndex { get; private set; }

    /// <summary>This week's event restaurant: 0 for restaurant 51, 1 for 52.</summary>
    public int MiniIndex { get; private set; }

    /// <summary>Assumed until the backend says that no championship is running.</summary>
    public bool hasEventRunning { get; private set; } = true;

    public bool IsInWCEvent() => eventSystemConfig.WorldCuisine && IsNowWithin(WCStartTime, WCEndTime);

    public bool IsInMCEvent() => eventSystemConfig.MasterChef && IsNowWithin(MCStartTime, MCEndTime);

    public bool IsInTHEvent() => eventSystemConfig.TreasureHunt && IsNowWithin(THStartTime, THEndTime);

    public bool IsInMiniEvent() => eventSystemConfig.MiniEvent && IsNowWithin(MiniStartTime, MiniEndTime);

    public bool IsInGBEvent() => eventSystemConfig.GiftBox && WallClock.Now <= GBEndTime;

    public bool IsInLBEvent() => eventSystemConfig.WorldChampionship
        && hasEventRunning
        && LBStartTime <= WallClock.UtcNow
        && TimeBase.ToSeconds(LBEndTime) >= TimeBase.UtcNow + DiffTime;

    public bool IsInLBSSEvent() => IsLoadedSSEventLBData;

    private static bool IsNowWithin(DateTime start, DateTime end) => start <= WallClock.Now && WallClock.Now <= end;

    /// <summary>From the start of one day to the end of another, in the week (Monday to Sunday) of the date.</summary>
    private static (DateTime Start, DateTime End) Window(DateTime date, DayOfWeek first, DayOfWeek last)
    {
        var monday = date.Date.AddDays(-DaysAfterMonday(date.DayOfWeek));
        return (monday.AddDays(DaysAfterMonday(first)), monday.AddDays(DaysAfterMonday(last) + 1));
    }

    private static int DaysAfterMonday(DayOfWeek day) => (day - DayOfWeek.Monday + DaysInWeek) % DaysInWeek;

    private void ComputeSchedule()
    {
        var today = WallClock.Today;
        (WCStartTime, WCEndTime) = Window(today, DayOfWeek.Monday, DayOfWeek.Wednesday);
        (MCStartTime, MCEndTime) = today.DayOfWeek is DayOfWeek.Tuesday or DayOfWeek.Wednesday
            ? Window(today, DayOfWeek.Tuesday, DayOfWeek.Wednesday)
            : Window(today, DayOfWeek.Thursday, DayOfWeek.Friday);
        (THStartTime, THEndTime) = Window(today, DayOfWeek.Saturday, DayOfWeek.Sunday);
        (MiniStartTime, MiniEndTime) = Window(today, DayOfWeek.Friday, DayOfWeek.Sunday);
        (LBStartTime, LBEndTime) = Window(WallClock.UtcNow, DayOfWeek.Thursday, DayOfWeek.Sunday);
        WCIndex = WCStartTime.DayOfYear / DaysInWeek % CuisineThemes;
        MiniIndex = MiniStartTime.DayOfYear / DaysInWeek % EventRestaurants;
        LBSSEventEndTime = Season.Current.EndTime;
    }
}
