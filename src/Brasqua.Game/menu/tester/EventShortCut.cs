using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>Puts an event restaurant where it stands for a player who has come to a level.</summary>
public static class EventShortCut
{
    private const int LevelsPerSeasonReward = 5;

    /// <summary>For each machine, the levels from which it has its second and its third upgrade level.</summary>
    private static readonly IReadOnlyList<(int Chapter, int[] Machines, int[] RaisedAt)> Kitchens =
    [
        (RestaurantIds.Barbecue, [5110, 5115], [1]),
        (RestaurantIds.Barbecue, [5100], [3]),
        (RestaurantIds.Barbecue, [5120, 5125], [4]),
        (RestaurantIds.Italy, [5200, 5210, 5215], [1, 4]),
        (RestaurantIds.Italy, [5230, 5235], [3, 6]),
        (RestaurantIds.Italy, [5240], [8, 10]),
        (RestaurantIds.Seasonal, [140210], [2, 13]),
        (RestaurantIds.Seasonal, [140200], [2, 14]),
        (RestaurantIds.Seasonal, [140230], [4, 16]),
        (RestaurantIds.Seasonal, [140240], [14, 18]),
    ];

    public static void Reach(int chapter, int level)
    {
        var events = EventDataController.instance;
        for (var id = 1; id <= events.GetTotalLevelsPerRestaurant(chapter); id++)
            events.SetLevelState(chapter, id, id < level ? 1 : 0);

        foreach (var (_, machines, raisedAt) in Kitchens.Where(row => row.Chapter == chapter))
        {
            foreach (var machine in machines)
                events.SetMachineLevel(machine, 1 + raisedAt.Count(from => level >= from), 0, isUpgrading: false);
        }

        if (chapter == RestaurantIds.Seasonal)
            events.SetRestaurantRewarded(chapter, (level - 1) / LevelsPerSeasonReward - 1);
    }
}
