/*
 * Fills the free lane's cell, or hides it where the level has no reward, and pays out when
 * PassCell calls Claim.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Events;

/// <summary>A free reward. A level need not have one.</summary>
public sealed class BpItemController() : PassCell("free")
{
    public override void SetupUi(BattlePassItemData bpData, int level, bool canClaim, bool hasClaimed)
    {
        Node.Active = bpData.ItemId != 0;
        if (Node.Active)
            base.SetupUi(bpData, level, canClaim, hasClaimed);
    }

    protected override void Claim()
    {
        // The claim is recorded and saved before the reward panel starts, using the level and item
        // of the latest SetupUi.
        Pass.ClaimFreeBpIttem(level);
        DataController.instance.SaveData(false);
        RewardPanelController.instance.InitOne(itemId, itemQuantity);
    }
}
