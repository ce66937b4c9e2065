namespace Brasqua.Game.Events;

/// <summary>A cell of the reward list.</summary>
public interface IBattlePassItem
{
    /// <param name="canClaim">The pass has reached the cell's level.</param>
    void SetupUi(BattlePassItemData bpData, int level, bool canClaim, bool hasClaimed);

    void OnClaim();
}
