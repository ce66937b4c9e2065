/*
 * Holds the pass's level, experience, candies and claimed rewards. The entry for a level's claims
 * is made when first asked for, so the list may have gaps and need not be in level order.
 */
namespace Brasqua.Game.Core;

/// <summary>The saved state of the season pass.</summary>
public sealed class BattlePassData
{
    public int BpLevel = 1;

    /// <summary>Gathered toward the next level.</summary>
    public int BpExp;

    /// <summary>The candies held.</summary>
    public int BpPoint = 5;
    public bool HasUnlockVIP;
    public List<BattlePassLevelState> bpLevelStates = [];

    public BattlePassLevelState AddBpLevelState(int level)
    {
        bpLevelStates.Add(new() { Level = level });
        return bpLevelStates[^1];
    }

    /// <summary>
    /// Adds an unclaimed entry when the level has none, so even a look-up can change the record.
    /// </summary>
    public BattlePassLevelState GetBpLevelState(int level) =>
        bpLevelStates.Find(state => state.Level == level) ?? AddBpLevelState(level);

    public void ClaimedBpFreeItem(int level) => GetBpLevelState(level).hasClaimedFree = true;

    public void ClaimBpVipItem(int level) => GetBpLevelState(level).hasClaimedVip = true;
}
