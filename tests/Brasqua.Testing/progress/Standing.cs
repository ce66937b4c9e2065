using Brasqua.Game.Core;

namespace Brasqua.Testing;

/// <summary>Where a player stands in a restaurant on opening one of its levels.</summary>
/// <param name="Stars">That level's stars so far.</param>
/// <param name="Won">The highest level that has been won.</param>
/// <param name="Upgrades">The upgrade level of each machine and ingredient; those left out are at 1.</param>
public sealed record Standing(int Stars, int Won, IReadOnlyDictionary<int, int> Upgrades)
{
    /// <summary>A first play with everything in the kitchen at one upgrade level.</summary>
    public static Standing Evenly(RestaurantData table, int level, int upgrade) =>
        new(0, level - 1, table.Rows.ToDictionary(row => row.id, _ => upgrade));

    internal void ApplyTo(KitchenRecord record, RestaurantData table, int level)
    {
        for (var id = 1; id <= Won; id++)
            record.SetLevelState(table.id, id, 1);
        record.SetLevelState(table.id, level, Stars);

        foreach (var (id, upgrade) in Upgrades)
        {
            if (table.IsMachineId(id))
                record.SetMachineState(id, upgrade, timeStamp: 0, isUpgrading: false);
            else
                record.SetIngredientState(id, upgrade, timeStamp: 0, isUpgrading: false);
        }
    }
}
