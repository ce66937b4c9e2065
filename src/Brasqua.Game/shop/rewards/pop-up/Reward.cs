using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>What one opening of the reward pop-up hands over. An amount or id of 0 or less means none.</summary>
internal sealed class Reward
{
    public int goldAmount;
    public int rubyAmount;

    /// <summary>In minutes.</summary>
    public int unlimitedEnergyTime;

    public int[] itemIds = [];

    /// <summary>The caller's own array: doubling shows in it.</summary>
    public int[] itemAmounts = [];

    /// <summary>The items are timed boosters, and their amounts minutes.</summary>
    public bool isAddTimeItem;

    // Already unlocked by the caller, and only shown.
    public int avatar;
    public int frameID;

    public IEnumerable<(int Id, int Amount)> Items =>
        itemIds.Select((id, i) => (id, itemAmounts.ElementAtOrDefault(i)));

    public void Double()
    {
        (goldAmount, rubyAmount, unlimitedEnergyTime) = (2 * goldAmount, 2 * rubyAmount, 2 * unlimitedEnergyTime);
        for (var i = 0; i < itemAmounts.Length; i++)
            itemAmounts[i] *= 2;
    }

    public void GrantAndSave()
    {
        var data = DataController.instance;
        if (goldAmount > 0)
            data.Gold += goldAmount;
        if (rubyAmount > 0)
            data.Ruby += rubyAmount;
        if (unlimitedEnergyTime > 0)
            data.AddUnlimitedEnergy(unlimitedEnergyTime);
        foreach (var (id, amount) in Items)
        {
            if (isAddTimeItem)
                data.AddTimeItem(id, amount * 60);
            else
                data.AddItem(id, amount);
        }

        data.SaveData(false);
    }
}
