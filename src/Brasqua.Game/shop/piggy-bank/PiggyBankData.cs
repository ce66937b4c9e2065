/*
 * Loads the tiers and picks the current one, with PiggyStore.Tier as a 0-based index.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>The table "piggy_bank_data".</summary>
public sealed class PiggyBankData
{
    public List<PiggyBank> piggyBanks = [];

    public static PiggyBank CurrentTier => Tables.Load<PiggyBankData>(TableNames.PiggyBank).piggyBanks[PiggyStore.Tier];
}
