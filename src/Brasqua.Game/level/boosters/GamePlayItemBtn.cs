using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

/// <summary>
/// A booster's switch. It keeps no state of its own, so the one in the booster panel and the one in the pause screen
/// always agree on what Continue will spend.
/// </summary>
public sealed partial class GamePlayItemBtn(int itemId, BuyBoostController boosters) : Component
{
    /// <summary>The stock can change behind the panel's back, in the shop.</summary>
    private const float RefreshInterval = 1;

    private bool IsAtWork => LevelDataController.instance.CheckItemActive(itemId);

    private bool IsUnlocked => DataController.instance.IsItemUnlocked(itemId);

    private int Quantity => DataController.instance.GetItemQuantity(itemId);

    public void OnClick()
    {
        if (IsAtWork)
            return;

        if (!IsUnlocked)
        {
            Services.Get<ILevelMenu>().ShowItemMessage(DataController.instance.GetItemUnlockMessage(itemId) ?? "");
        }
        else if (boosters.IsPending(itemId))
        {
            boosters.RemoveItem(itemId);
        }
        else if (Quantity > 0)
        {
            boosters.AddItem(itemId);
        }
        else
        {
            boosters.OnClickOpenBuyItemPanel(itemId);
        }

        Refresh();
    }

    protected override void OnEnable() => Run(KeepFresh());

    private Routine KeepFresh()
    {
        while (true)
        {
            Refresh();
            yield return Wait.RealSeconds(RefreshInterval);
        }
    }

    private void Refresh()
    {
        var isOn = IsAtWork || boosters.IsPending(itemId);
        var isOffered = !isOn && IsUnlocked;
        ShowLook(isOn, locked: !isOn && !isOffered);
        stock.Node.Active = isOffered;
        stock.Show(Quantity);
        recommendTag.Active = isOffered && LevelDataController.instance.GetRecommendItemId() == itemId;
    }
}
