namespace Brasqua.Game.Shop;

/// <summary>
/// What the live events tell the shops: which of their offers are on sale now, and the golden ticket that the shop's
/// shelf shows for the season's pass. The events register it at boot.
/// </summary>
public interface IEventShop
{
    /// <summary>The hub shows the mini event, whose pack is then on sale.</summary>
    bool IsInMiniEvent { get; }

    /// <summary>The season is open to the player, and the paid row of its pass is not bought yet.</summary>
    bool SellsPassRow { get; }

    /// <summary>The golden ticket beside the shop's tabs; <paramref name="onShown"/> hears whether it shows.</summary>
    Node GoldenTicket(ShopController shop, Action<bool> onShown);
}
