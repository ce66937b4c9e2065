using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>What every offer does when it is taken.</summary>
public static class OfferGrant
{
    public const string StoreSource = "buy.iap";

    private static DataController Data => DataController.instance;

    /// <summary>Grants, saves and reports.</summary>
    /// <param name="source">Where analytics says that the rubies came from; null reports nothing.</param>
    public static void Give(Pack pack, string? source = StoreSource, bool removesAds = true)
    {
        AddContents(pack);
        if (removesAds)
            Data.RemoveAds = 1;
        Data.SaveData(true);
        if (source != null)
            FirebaseServiceController.instance.TrackingEarnRuby(source, pack.rubyAmount);
        if (pack.unlimitedEnergyTime > 0)
            Services.Get<IShopMenu>().PlayUnlimitedEnergyEffect();
    }

    public static void AddContents(Pack pack)
    {
        if (pack.rubyAmount > 0)
            Data.Ruby += pack.rubyAmount;
        if (pack.unlimitedEnergyTime > 0)
            Data.AddUnlimitedEnergy(pack.unlimitedEnergyTime);
        foreach (var (id, amount) in pack.itemIds.Zip(pack.itemAmounts))
            Data.AddItem(id, amount);
    }
}
