using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>A product of the store. What an offer shows and what it grants both come from its row.</summary>
public sealed class Pack
{
    public string id = "";
    public float price;

    /// <summary>Seconds on sale, for an offer that runs on a timer.</summary>
    public float lifeTime;

    public int rubyAmount;

    /// <summary>In minutes.</summary>
    public int unlimitedEnergyTime;

    public int[] itemIds = [];
    public int[] itemAmounts = [];

    public IEnumerable<(int Id, int Amount)> Items() => itemIds.Zip(itemAmounts).Where(item => item.Second > 0);

    /// <summary>Everything in it, as the item ids of rewards.</summary>
    public IEnumerable<(int Id, int Amount)> Contents() =>
        Items().Prepend((ItemIds.Energy, unlimitedEnergyTime)).Prepend((ItemIds.Ruby, rubyAmount))
            .Where(item => item.Item2 > 0);

    /// <summary>Its rubies, and what its items would cost in the shop.</summary>
    public int RubyValue() => rubyAmount
        + Items().Sum(item => item.Amount * DataController.instance.GetItemCost(item.Id)) / ShopItemBtnController.Bundle;
}
