/*
 * Sells one sale pack, live until its turn in the rotation ends. Taking it records the purchase,
 * delivers the contents and then tells the menu's controller.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>A pack of the <see cref="SaleRotation"/>. A sale level is compared with its slot's origin pack.</summary>
public sealed class PackPanelController(int slot, int level) : OfferPanel(ProductIds.Sale(slot, level), LookOf(level))
{
    protected override UIType Kind => UIType.SalePackPanel;

    protected override double SecondsLeft => SaleRotation.EndOf(Pack.id) - TimeBase.UtcNow;

    protected override Func<string> Description => Kit.Text(level == 0 ? "sale_pack_description" : "sale_level_description");

    /// <summary>
    /// At level 0 this is the pack itself, so the prices are equal and no discount shows.
    /// </summary>
    protected override string oldPackId => ProductIds.Sale(slot, 0);

    protected override bool RemovesAds => false;

    public static OfferLook LookOf(int level) => level == 0 ? OfferLook.Sale : OfferLook.Discount;

    protected override void Grant()
    {
        // SaleRotation reads this mark to drop the slot's sale levels.
        Prefs.SetInt(Pack.id, 1);
        Deliver(OfferGrant.StoreSource);
        World.Find<PacksLogicController>()?.OnPackTaken();
    }

    protected override void OnTimeUp() => Clock.Active = false;
}
