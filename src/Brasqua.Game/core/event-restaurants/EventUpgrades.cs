/*
 * Holds the table of machine improvements won in event restaurants, and looks up the rows for one
 * restaurant and one level won.
 */
namespace Brasqua.Game.Core;

/// <summary>Event restaurants sell no upgrades: their machines improve when certain levels are won.</summary>
public static class EventUpgrades
{
    /// <summary>
    /// Level is the level to reach, not a number to add. Each machine gets level 2 first, and level
    /// 3, where it has one, at a later win: Italy's 5200 reaches 2 at level 1 and 3 at level 4.
    /// </summary>
    private static readonly (int Restaurant, int LevelWon, int Machine, int Level)[] Prizes =
    [
        (RestaurantIds.Barbecue, 1, 5110, 2), (RestaurantIds.Barbecue, 1, 5115, 2),
        (RestaurantIds.Barbecue, 3, 5100, 2),
        (RestaurantIds.Barbecue, 4, 5120, 2), (RestaurantIds.Barbecue, 4, 5125, 2),

        (RestaurantIds.Italy, 1, 5200, 2), (RestaurantIds.Italy, 1, 5210, 2), (RestaurantIds.Italy, 1, 5215, 2),
        (RestaurantIds.Italy, 3, 5230, 2), (RestaurantIds.Italy, 3, 5235, 2),
        (RestaurantIds.Italy, 4, 5200, 3), (RestaurantIds.Italy, 4, 5210, 3), (RestaurantIds.Italy, 4, 5215, 3),
        (RestaurantIds.Italy, 6, 5230, 3), (RestaurantIds.Italy, 6, 5235, 3),
        (RestaurantIds.Italy, 8, 5240, 2),
        (RestaurantIds.Italy, 10, 5240, 3),

        (RestaurantIds.Seasonal, 2, 140210, 2), (RestaurantIds.Seasonal, 2, 140200, 2),
        (RestaurantIds.Seasonal, 4, 140230, 2),
        (RestaurantIds.Seasonal, 13, 140210, 3),
        (RestaurantIds.Seasonal, 14, 140200, 3), (RestaurantIds.Seasonal, 14, 140240, 2),
        (RestaurantIds.Seasonal, 16, 140230, 3),
        (RestaurantIds.Seasonal, 18, 140240, 3),
    ];

    /// <summary>The machines that winning this level improves, and to which level.</summary>
    public static IEnumerable<(int Machine, int Level)> For(int restaurant, int levelWon) =>
        from prize in Prizes
        where prize.Restaurant == restaurant && prize.LevelWon == levelWon
        select (prize.Machine, prize.Level);
}
