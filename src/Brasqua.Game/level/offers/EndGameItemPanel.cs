using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

/// <summary>Opens a level's rescue offers. The first offer of each item comes with a few of it.</summary>
public sealed class EndGameItemPanel : Component
{
    private const int FreeItems = 3;

    /// <summary>A video rescues a level only once.</summary>
    public bool hasWatchAds;

    public void Init(int itemId)
    {
        var data = DataController.instance;
        if (!data.HasClaimFree(itemId))
        {
            data.AddItem(itemId, FreeItems);
            data.ClaimFree(itemId);
            data.SaveData(false);
        }

        BuyOrWatchAdsItemPanel.Spawn(itemId, this);
    }
}
