using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

/// <summary>The table "ice_cream_truck": what the truck gives at each of its levels.</summary>
public sealed class TruckRates
{
    public int[] amounts = [];
    public int[] storage = [];
    public int[] waitSeconds = [];
    public int[] upgradeCosts = [];
    public int secondsPerRuby = 1;

    public static TruckRates Shipped => Tables.Load<TruckRates>("ice_cream_truck");
}
