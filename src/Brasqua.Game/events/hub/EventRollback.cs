/*
 * Reads the saved number of an unfinished barbecue level, clears it, and resets the machines and
 * earlier levels of the step that holds it. The hub calls it at start, before it refreshes its
 * bars, so these show the state after the loss.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>A barbecue level that was started and not won costs the player the step that it belongs to.</summary>
public static class EventRollback
{
    /// <summary>
    /// Keep the steps in rising order of LastLevel, because the first one that reaches the
    /// unfinished level is taken.
    /// </summary>
    private static readonly IReadOnlyList<(int LastLevel, int[] Machines, int[] Levels)> BarbecueSteps =
    [
        (3, [5110, 5115, 5100], [2, 1]),
        (6, [5120, 5125], [5, 4]),
        (10, [], [9, 8, 7]),
    ];

    public static void UpdateMiniEvent()
    {
        var unfinished = Prefs.GetInt(EventDataController.LAST_LEVEL_EVENT_1);
        if (unfinished <= 0)
            return;

        // Cleared first, so that one unfinished level costs its step once.
        Prefs.SetInt(EventDataController.LAST_LEVEL_EVENT_1, 0);
        // Level 5 falls in the second step: machines 5120 and 5125 go back to level 1, and levels
        // 5 and 4 to state 0. A number above 10 matches no step.
        foreach (var (_, machines, levels) in BarbecueSteps.Where(step => unfinished <= step.LastLevel).Take(1))
        {
            foreach (var machine in machines)
                EventDataController.instance.SetMachineLevel(machine, 1, 0, false);
            foreach (var level in levels)
                EventDataController.instance.SetLevelState(RestaurantIds.Barbecue, level, 0);
        }
    }
}
