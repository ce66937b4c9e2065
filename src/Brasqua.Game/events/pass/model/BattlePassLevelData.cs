/*
 * Holds the rows of the pass and finds one by its level number.
 */
namespace Brasqua.Game.Events;

/// <summary>The table "battle_pass_data".</summary>
public sealed class BattlePassLevelData
{
    public BattlePassElementData[] BattlePassElementDatas = [];

    /// <summary>
    /// An unmatched level gets a new row, with Exp 9999 and no rewards, instead of null.
    /// </summary>
    public BattlePassElementData GetBattlePassElementData(int level) =>
        Array.Find(BattlePassElementDatas, row => row.Level == level) ?? new();
}
