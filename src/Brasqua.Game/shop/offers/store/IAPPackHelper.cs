using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>Looks products up. A remote table is parsed at each call, so don't ask every frame.</summary>
public static class IAPPackHelper
{
    public const string IAP_VALUE = PurchaseHistory.TotalKey;

    private static Packs Table => FirebaseServiceController.instance.GetTable<Packs>(TableNames.Packs);

    public static float GetPackLifeTime(string packId) => Table.GetPackLifeTime(packId);

    public static float GetPackPrice(string packId) => Table.GetPackPrice(packId);

    /// <summary>An unknown product is an empty pack without a price, which can't be taken.</summary>
    public static Pack GetPack(string packId) => Table.GetPackById(packId) ?? new() { id = packId };

    public static Func<string> PriceText(Pack pack) =>
        pack.price > 0 ? () => Texts.Format("shop_price", Texts.Number(pack.price, 2)) : Kit.Text("shop_unavailable");
}
