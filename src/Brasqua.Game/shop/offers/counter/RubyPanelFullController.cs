using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>Everything that the store sells, on one long shelf.</summary>
public sealed class RubyPanelFullController(ShopController shop) : Component
{
    public void OnClickBPPack()
    {
        World.Find<ISeasonPassEntry>()?.OnOpenBattlePass(null);
        shop.OnForceClose();
    }

    protected override void OnAttach()
    {
        var shelf = Kit.Row(ShopController.TileGap,
        [
            ShopTiles.Starter(),
            ShopTiles.SeasonPass(OnClickBPPack),
            new ShopRemoveAds().Node,
            .. Enumerable.Range(0, ProductIds.ShopPacks).Select(size => ShopTiles.Pack(size, shop)),
            .. Enumerable.Range(0, ProductIds.RubyBundles).Select(size => ShopTiles.Rubies(size, shop)),
        ]);

        // The margin cuts the fifth tile, which says that there are more.
        shelf.Padded(new(70, 0, 70, 20));
        Node.Named("full list").Stretched().With(
            Kit.ScrollList(ShopController.ShelfWidth, ShopController.ShelfHeight + 20, shelf, Axis.Horizontal)
                .At(0, -10).Node);
    }
}
