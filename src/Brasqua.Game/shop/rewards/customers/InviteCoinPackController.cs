/*
 * Shows one pack of invite coins and pays it out once bought. The coin amount comes from the
 * shop's stock table and the boosters from the store's pack, so OnClickBuy grants them separately,
 * and then sends coins and items flying to the purse and the menu's shop button.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The tile of a pack of invite coins, with a few boosters thrown in.</summary>
public sealed class InviteCoinPackController(int size, int inviteCoinAmount, Node inviteCoinIcon) : Component
{
    private readonly Pack pack = IAPPackHelper.GetPack(ProductIds.InviteCoins(size));

    public void OnClickBuy()
    {
        DataController.instance.InviteCoin += inviteCoinAmount;
        OfferGrant.Give(pack, source: null);
        FirebaseServiceController.instance.TrackingEarnInviteCoin(OfferGrant.StoreSource, inviteCoinAmount);
        OfferProps.Handful(CustomerShopController.CoinIcon, Node.WorldPosition, inviteCoinIcon);
        // Only the show depends on the menu: without one the items are granted all the same. The
        // number that fly is the sum of the pack's amounts, capped at MostItems.
        if (MainMenuController.instance?.ShopBtn is { } itemIcon)
            OfferProps.Items(pack, Math.Min(pack.itemAmounts.Sum(), OfferProps.MostItems), Node.WorldPosition, itemIcon.WorldPosition);
    }

    protected override void OnAttach()
    {
        // Sizes count from 0 but texts and pictures from 1: size 0 uses "offer_invites_1" and
        // "invites_1".
        var look = new OfferLook($"offer_invites_{size + 1}", $"shop/customers/invites_{size + 1}", Tone.Purple);
        var coins = Kit.Amount(CustomerShopController.CoinIcon, Kit.Label(Theme.Outlined(40, Color.White), $"{inviteCoinAmount}"));
        Node.Named($"invites {size + 1}").With(new OverlapLayout()).With(
            OfferParts.OfferTile(look, OfferParts.Contents(pack, coins), new TakeButton(pack, look, OnClickBuy), OfferParts.NoAdsBadge()));
    }
}
