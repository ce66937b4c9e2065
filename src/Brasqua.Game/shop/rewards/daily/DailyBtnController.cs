using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>One day's tile.</summary>
/// <param name="date">The day of the week, from 1.</param>
/// <param name="receivedProgress">The days of this week that have been claimed.</param>
/// <param name="isDue">Nothing has been claimed today.</param>
/// <param name="onClaim">Gets the item and its quantity.</param>
public sealed partial class DailyBtnController(
    DailyReward reward, int date, int receivedProgress, bool isDue, Action<int, int> onClaim) : Component
{
    public bool canClamed { get; private set; } = isDue && date == receivedProgress + 1;

    private bool IsReceived => date <= receivedProgress;

    private bool IsToday => date == receivedProgress + (isDue ? 1 : 0);

    // An id that this version doesn't know shows as gold and gives nothing.
    private bool IsKnown => Enum.IsDefined((ItemType)reward.ItemID);

    private int ItemId => IsKnown ? reward.ItemID : ItemIds.Gold;

    public void OnClick()
    {
        if (!canClamed)
            return;

        canClamed = false;
        onClaim(ItemId, IsKnown ? reward.Quantity : 0);
    }
}
