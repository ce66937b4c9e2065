namespace Brasqua.Game.Core;

public sealed partial class GameData
{
    public int GetItemQuantity(int itemId) => FindItem(itemId)?.quantity ?? 0;

    public bool HasClaimFree(int itemId) => FindItem(itemId)?.hasClaimFree ?? true;

    public int GetTimeItem(int itemId) => FindItem(itemId)?.time ?? 0;

    public double GetTimeStampItem(int itemId) => FindItem(itemId)?.timeStamp ?? 0;

    public void AddItem(int itemId, int amount)
    {
        if (FindItem(itemId) is { } item)
            item.quantity = Saturated((long)item.quantity + amount, MOST_ITEMS);
        else
            itemStates.Add(new() { id = itemId, quantity = Saturated(amount, MOST_ITEMS) });
    }

    public void UseItem(int itemId, int amount)
    {
        foreach (var item in EntriesOf(itemId))
            item.quantity = Math.Max(item.quantity - amount, 0);
    }

    public void ClaimFree(int itemId)
    {
        foreach (var item in EntriesOf(itemId))
            item.HasClaimFree = true;
    }

    public void AddTimeItem(int itemId, int seconds)
    {
        foreach (var item in EntriesOf(itemId))
            (item.time, item.timeStamp) = (Saturated((long)item.time + seconds, MOST_TIME_SECONDS), TimeBase.LocalNow);
    }

    /// <summary>
    /// Counts the timed boosters down. A clock turned back (an autumn hour, a flight west) takes none of their time and
    /// leaves their stamps: they count on once the clock has passed them, so that setting it right takes nothing either.
    /// </summary>
    public void UpdateTimeItem()
    {
        var now = TimeBase.LocalNow;
        foreach (var item in itemStates)
        {
            var elapsed = (int)Math.Min(TimeBase.Waited(item.timeStamp, now), int.MaxValue);
            if (item.time > 0 && elapsed > 0)
                (item.time, item.timeStamp) = (Math.Max(item.time - elapsed, 0), now);
        }
    }

    private IEnumerable<ItemState> EntriesOf(int itemId) => itemStates.Where(item => item.id == itemId);

    private ItemState? FindItem(int itemId)
    {
        foreach (var item in itemStates)
        {
            if (item.id == itemId)
                return item;
        }

        return null;
    }
}
