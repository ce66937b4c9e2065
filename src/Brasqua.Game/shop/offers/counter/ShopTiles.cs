using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The tiles that the ruby tab and the full list choose from.</summary>
internal static class ShopTiles
{
    public static Node Pack(int size, ShopController shop) =>
        new ShopPackController(ProductIds.ShopPack(size), OfferLook.ShopPacks[size])
        {
            rubyIcon = shop.RubyIcon,
            itemIcon = shop.ItemIcon,
        }.Named($"pack {size + 1}");

    public static Node Rubies(int size, ShopController shop) =>
        new ShopRubyBtnController(size, shop.RubyIcon).Named($"rubies {size + 1}");

    /// <summary>Null unless it is on sale.</summary>
    public static Node? Starter() => StarterPackController.CanDisplayPack() ? new StarterPackTile().Node : null;

    /// <summary>Null unless its paid row can be bought here.</summary>
    public static Node? SeasonPass(Action onClick) =>
        Services.Get<IEventShop>().SellsPassRow
        && World.Find<ISeasonPassEntry>() != null
            ? OfferParts.OfferTile(OfferLook.SeasonPass, OfferParts.Words("shop_pass_hint"),
                Kit.TextButton("see pass", Kit.Text("shop_see"), onClick, Tone.Blue))
            : null;
}
