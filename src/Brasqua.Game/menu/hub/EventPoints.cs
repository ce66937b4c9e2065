/*
 * Adds what LevelDataController holds from a level to the saved event data, then clears it there,
 * so that a second call doesn't grant it twice. GrantAll handles every event, while
 * GrantWorldCuisine can also be called alone. A caller that wants the result kept must save
 * afterwards.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;

namespace Brasqua.Game.Menu;

/// <summary>Moves the points that a level earned for the live events into the save. Nothing here saves.</summary>
public static class EventPoints
{
    private const int MostWorldCuisinePoints = 500;
    private const string Started = "start";

    private static EventSystemData Saved => DataController.instance.EventSystemData;

    private static LevelDataController Earned => LevelDataController.instance;

    private static FirebaseServiceController Reports => FirebaseServiceController.instance;

    public static void GrantAll()
    {
        GrantWorldCuisine();
        if (Earned.IsMCLevel)
            GrantMasterChef();
        // The old count is compared: going from 0 to 1 reports the start, later levels only add
        // their point.
        if (Earned.IsTHLevel && Saved.THPoint++ == 0)
            Reports.TrackingTHEvent(Started);

        // These points are only cleared here, not added to the save.
        Earned.LBPoint = 0;
        Earned.IsMCLevel = Earned.IsTHLevel = Earned.IsLBSSEventLevel = false;
    }

    public static void GrantWorldCuisine()
    {
        if (Earned.WCPoint <= 0)
            return;

        if (Saved.WCPoint == 0)
            Reports.TrackingWCEvent(Started);
        // Points above the cap are lost: 490 saved and 25 earned give 500.
        Saved.WCPoint = Math.Min(Saved.WCPoint + Earned.WCPoint, MostWorldCuisinePoints);
        Earned.WCPoint = 0;
    }

    private static void GrantMasterChef()
    {
        if (!Saved.IsMCStart && Saved.MCPoint == 0)
        {
            Saved.IsMCStart = true;
            Reports.TrackingMCEvent(Started);
        }

        Saved.MCPoint++;
    }
}
