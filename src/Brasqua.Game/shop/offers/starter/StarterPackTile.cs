/*
 * Shows the starter pack as a shop tile and, once bought, grants it, then removes the tile after a
 * short delay.
 */
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The starter pack among the shop's tiles, which it leaves when it is taken.</summary>
public sealed class StarterPackTile : Component
{
    /// <summary>
    /// Looked up once, so that the price, the discount tag and what is granted stay those of one
    /// product.
    /// </summary>
    private readonly Pack pack = IAPPackHelper.GetPack(StarterPackController.PackId);

    protected override void OnAttach()
    {
        var percent = pack.id == ProductIds.StarterPack90 ? 90 : 80;
        Node.Named("starter tile").With(new OverlapLayout()).With(
            OfferParts.OfferTile(
                OfferLook.Starter, OfferParts.Contents(pack), new TakeButton(pack, OfferLook.Starter, OnClickBuy), OfferParts.NoAdsBadge()),
            Kit.SaleTag(Kit.Text("offer_discount", percent), 104).Anchored(Anchors.TopLeft, 54, -120));
    }

    private void OnClickBuy()
    {
        StarterPackController.OnClickBuyPack(pack);
        // Blocks further taps until the node is destroyed.
        Node.Interactive = false;
        AfterReal(Modal.CloseSeconds, () => Node.Destroy());
    }
}
