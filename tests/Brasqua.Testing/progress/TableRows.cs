/*
 * Lets machines and ingredients be handled alike, as upgrade rows with a name and prices.
 */
using Brasqua.Game.Core;

namespace Brasqua.Testing;

public static class TableRows
{
    extension(RestaurantData table)
    {
        /// <summary>Its machines, then its ingredients.</summary>
        public IEnumerable<UpgradeData> Rows => table.machines.Concat<UpgradeData>(table.ingredients);

        // Index 0 is left out of each row: prices of 0, 50 and 80 add 130.
        public int PriceOfEverything => table.Rows.Sum(row => row.upgradePrices.Skip(1).Sum());
    }

    extension(UpgradeData row)
    {
        public string Name => row is MachineData machine ? machine.machineName : ((IngredientData)row).ingredientName;
    }
}
