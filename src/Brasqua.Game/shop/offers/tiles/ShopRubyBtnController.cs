/*
 * Sells one size of ruby bundle. The take button calls OnClickBuyRuby, which grants the pack
 * first; the rubies that then fly to the icon are only a show, and only with the menu present.
 */
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The tile of a bundle of rubies.</summary>
public sealed class ShopRubyBtnController(int size, Node rubyIcon) : Component
{
    private readonly Pack pack = IAPPackHelper.GetPack(ProductIds.Rubies(size));

    public void OnClickBuyRuby()
    {
        OfferGrant.Give(pack);
        if (MainMenuController.instance != null)
            OfferProps.Handful("ruby", Node.WorldPosition, rubyIcon);
    }

    protected override void OnAttach() => Node.With(new OverlapLayout()).With(OfferParts.OfferTile(
        OfferLook.Rubies(size), OfferParts.Contents(pack), new TakeButton(pack, OfferLook.Rubies(size), OnClickBuyRuby), OfferParts.NoAdsBadge()));
}
