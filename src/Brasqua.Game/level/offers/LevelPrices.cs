/*
 * Holds ruby prices as plain fields; each read of Shipped asks Tables.Load for them.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

/// <summary>The table "level_prices", in rubies.</summary>
public sealed class LevelPrices
{
    public int rescueItem;
    public int eventRetry;

    public static LevelPrices Shipped => Tables.Load<LevelPrices>("level_prices");
}
