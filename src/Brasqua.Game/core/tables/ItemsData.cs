namespace Brasqua.Game.Core;

/// <summary>The catalogue of boosters and items.</summary>
public sealed class ItemsData : ITable
{
    public const int NotForSale = -1;

    public ItemData[] items = [];

    public ItemData? GetItemDataById(int itemId) => Array.Find(items, item => item.id == itemId);

    public string GetItemName(int itemId) => GetItemDataById(itemId)?.itemName ?? "";

    public int GetItemCost(int itemId) => GetItemDataById(itemId)?.cost ?? NotForSale;

    public bool IsItemUnlock(int itemId) => GetItemDataById(itemId)?.IsUnlock() ?? false;

    public string? GetItemUnlockMessage(int itemId) => GetItemDataById(itemId)?.GetItemUnlockMessage();

    /// <summary>
    /// Any unlocked item; while none is unlocked, the first of the catalogue, so a gift is never empty.
    /// </summary>
    public int GetRandomItemId()
    {
        var unlocked = Array.FindAll(items, item => item.IsUnlock());
        return unlocked.Length > 0 ? unlocked[Rng.Range(0, unlocked.Length)].id : items[0].id;
    }

    public bool IsComplete() => items.Length > 0 && items.All(item => item != null && NumberPair.IsValid(item.unlock));
}
