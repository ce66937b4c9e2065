/*
 * Answers item questions from two sources: itemsData, the loaded table, gives names, costs and
 * unlocks, while gameData, the player's record, gives quantities, free claims and timed items.
 * Nothing here calls SaveData, so a caller that changes the record saves afterwards.
 */
namespace Brasqua.Game.Core;

public sealed partial class DataController
{
    public ItemData? GetItemDataById(int itemId) => itemsData.GetItemDataById(itemId);

    public string GetItemName(int itemId) => itemsData.GetItemName(itemId);

    public int GetItemCost(int itemId) => itemsData.GetItemCost(itemId);

    public string? GetItemUnlockMessage(int itemId) => itemsData.GetItemUnlockMessage(itemId);

    public bool IsItemUnlocked(int itemId) => itemsData.IsItemUnlock(itemId);

    public int GetRandomItemId() => itemsData.GetRandomItemId();

    /// <summary>
    /// Distinct lists an id once even if several rows carry it: rows 3, 3, 5 give 3, 5, in table
    /// order.
    /// </summary>
    public int[] GetAllItemIds() => [.. itemsData.items.Select(item => item.id).Distinct()];

    public int GetItemQuantity(int itemId) => gameData.GetItemQuantity(itemId);

    public void AddItem(int itemId, int amount) => gameData.AddItem(itemId, amount);

    public void UseItem(int itemId, int amount)
    {
        gameData.UseItem(itemId, amount);
        // Sent after the record is changed, so listeners that read the quantity see the state
        // after use. It carries the id but not the amount.
        MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnUseItem, itemId);
    }

    public bool HasClaimFree(int itemId) => gameData.HasClaimFree(itemId);

    public void ClaimFree(int itemId) => gameData.ClaimFree(itemId);

    public void AddTimeItem(int itemId, int seconds) => gameData.AddTimeItem(itemId, seconds);

    public int GetTimeItem(int itemId) => gameData.GetTimeItem(itemId);

    public double GetTimeStampItem(int itemId) => gameData.GetTimeStampItem(itemId);

    public void UpdateTimeItem() => gameData.UpdateTimeItem();
}
